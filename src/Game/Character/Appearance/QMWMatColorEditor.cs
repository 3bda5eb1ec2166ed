/*
 * The sliders hold the current colour, and each update pushes it to the target materials and the
 * label, so a colour given to a material elsewhere is soon overwritten. Hex text and the reset
 * button therefore only move the sliders.
 */
namespace Fernhallow.Game;

/// <summary>Colours materials by three sliders or by a hexadecimal text.</summary>
public class QMWMatColorEditor : Component
{
    public Material[] targetMaterials = [];
    public Slider redSlider = null!, greenSlider = null!, blueSlider = null!;
    public Button resetButton = null!;
    public TextField hexColorInput = null!;

    /// <summary>Shown in the current colour.</summary>
    public Label text = null!;

    public Color defaultColor;

    public Color currentColor => new(redSlider.Value, greenSlider.Value, blueSlider.Value);

    public string currentHexColor => currentColor.ToHex();

    public void UpdateMaterialColor()
    {
        foreach (var material in targetMaterials)
        {
            material.Color = currentColor;
        }
    }

    public void ResetMaterialColor() => Show(defaultColor);

    /// <summary>
    /// Expects the digits without a leading #, which is added here. Text that does not parse, such
    /// as a half-typed colour, changes nothing.
    /// </summary>
    public void UpdateColorFromHexInput(string hexColor)
    {
        if (Color.TryParse("#" + hexColor, out var color))
        {
            Show(color);
            Log.Info(currentColor.ToString());
        }
    }

    protected override void OnStart()
    {
        // Takes the starting colour from the first material before any update writes to it, so the
        // array needs at least one entry.
        Show(targetMaterials[0].Color);
        resetButton.OnClick.AddListener(ResetMaterialColor);
        hexColorInput.OnChanged.AddListener(UpdateColorFromHexInput);
    }

    protected override void OnUpdate()
    {
        UpdateMaterialColor();
        text.Color = currentColor;
    }

    private void Show(Color color) => (redSlider.Value, greenSlider.Value, blueSlider.Value) = (color.R, color.G, color.B);
}
