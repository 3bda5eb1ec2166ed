namespace Fernhallow.Game;

/// <summary>Rolls a new colour for each of some colour pickers.</summary>
public class RamdomColorPicker : Component
{
    public List<ColorPicker> pickers = [];

    public void RandomAllColorPicker() =>
        pickers.ForEach(picker => picker.SetColor(Color.FromHsv(Dice.Value, Dice.Value, Dice.Value)));
}
