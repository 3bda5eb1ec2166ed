namespace Fernhallow.Game;

/// <summary>Holds a chosen colour, shows it on a swatch and passes it on.</summary>
public class ColorPicker : Component
{
    public Image? swatch;
    public BoundEvent<Color> onColorChange = new();

    public Color color { get; private set; } = new(1, 1, 1);

    public void SetColor(Color chosen)
    {
        color = chosen;
        swatch?.Color = chosen;
        onColorChange.Invoke(chosen);
    }
}
