/*
 * Stores a flower's three bloom fields under fixed names, and on reading puts them back and has
 * the flower show them.
 */
using Fernhallow.Game.QMW.SaveSystem;

namespace Fernhallow.Game;

/// <summary>Saves how a flower has bloomed.</summary>
public class FlowerSaveType() : QMWComponentSaveType(typeof(Flower)), IQMWAutoSave
{
    protected override void WriteComponentImpl(Component component, SaveWriter writer)
    {
        var flower = (Flower)component;
        writer.Property("isFlower", flower.isFlower);
        writer.Property("matIdx", flower.matIdx);
        writer.Property("gradientVal", flower.gradientVal);
    }

    protected override void ReadComponentImpl(SaveReader reader, Component component)
    {
        var flower = (Flower)component;
        flower.isFlower = reader.Property("isFlower", flower.isFlower);
        flower.matIdx = reader.Property("matIdx", flower.matIdx);
        flower.gradientVal = reader.Property("gradientVal", flower.gradientVal);
        // Must follow the three reads, since it draws from those fields. It clamps matIdx to the
        // materials present and does nothing while isFlower is false.
        flower.LoadToFlower();
    }
}
