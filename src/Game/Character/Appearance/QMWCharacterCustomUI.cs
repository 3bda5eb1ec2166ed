/*
 * Treats the controls as the source of truth: each update copies the toggles and sliders into
 * customSetting, so a value written there by other code lasts only until the next update unless
 * the controls are moved to match. Show and ReadControls are opposites that work over the same
 * ranges, taken from defaultSetting, and a new control has to be added to both. Creation sets the
 * controls before the first update reads them.
 */
namespace Fernhallow.Game;

/// <summary>A panel of toggles and sliders that edits a customisation. Each slider spans its range in the default setting.</summary>
public class QMWCharacterCustomUI : Component
{
    public QMWCharacterCustomSetting customSetting = null!;
    public QMWCharacterCustomSetting defaultSetting = null!;
    public Button resetBtn = null!, randomBtn = null!;
    public Toggle enablePantsToggle = null!, enableShoesToggle = null!, enableShoeTopsToggle = null!;
    public Slider armScaleSlider = null!, legScaleSlider = null!, pantsScaleSlider = null!, pantsScaleYSlider = null!;
    public Slider shoesScaleSlider = null!, shoeTopsScaleYSlider = null!, stepStickSlider = null!;

    /// <summary>
    /// Leaves out stepStickSlider, so Randomise keeps the step value as it stands.
    /// </summary>
    private Slider[] ScaleSliders =>
        [armScaleSlider, legScaleSlider, pantsScaleSlider, pantsScaleYSlider, shoesScaleSlider, shoeTopsScaleYSlider];

    /// <summary>For whatever else changes the setting: the controls would otherwise write their old values back.</summary>
    public void ShowCustomSetting() => Show(customSetting);

    public void Randomise()
    {
        foreach (var toggle in (Toggle[])[enablePantsToggle, enableShoesToggle, enableShoeTopsToggle])
        {
            toggle.IsOn = Dice.Value > 0.5f;
        }

        // A slider holds a fraction of its range, so the same kind of random number serves them
        // all, whatever their units.
        foreach (var slider in ScaleSliders)
        {
            slider.Value = Dice.Value;
        }

        // Writes the setting at once, so a caller finds the new values on return and not only
        // after the next update.
        ReadControls();
    }

    protected override void OnCreate()
    {
        randomBtn.OnClick.AddListener(Randomise);
        Show(defaultSetting);
    }

    protected override void OnUpdate() => ReadControls();

    /// <summary>
    /// In a range of 0.1 to 0.25, a slider at 0.5 reads as 0.175.
    /// </summary>
    private static float Read(Slider slider, Vector2 range) => Maths.Lerp(range.X, range.Y, slider.Value);

    /// <summary>
    /// The inverse of Read: 0.18 in a range of 0.1 to 0.25 puts the slider at about 0.53.
    /// </summary>
    private static void Show(Slider slider, Vector2 range, float value) => slider.Value = Maths.InverseLerp(range.X, range.Y, value);

    /// <summary>
    /// Only the scales come from the argument; the toggles show customSetting whichever setting is
    /// passed.
    /// </summary>
    private void Show(QMWCharacterCustomSetting scales)
    {
        enablePantsToggle.IsOn = customSetting.enablePants;
        enableShoesToggle.IsOn = customSetting.enableShoes;
        enableShoeTopsToggle.IsOn = customSetting.enableShoeTops;
        Show(armScaleSlider, defaultSetting.armScaleRange, scales.armScale);
        Show(legScaleSlider, defaultSetting.legScaleRange, scales.legScale);
        Show(pantsScaleSlider, defaultSetting.pantsScaleRange, scales.pantsScale);
        Show(pantsScaleYSlider, defaultSetting.pantsScaleYRange, scales.pantsScaleY);
        Show(shoesScaleSlider, defaultSetting.shoesScaleRange, scales.shoesScale);
        Show(shoeTopsScaleYSlider, defaultSetting.shoeTopsScaleYRange, scales.shoeTopsScaleY);
        Show(stepStickSlider, defaultSetting.stepStickRange, scales.stepStick);
    }

    private void ReadControls()
    {
        customSetting.enablePants = enablePantsToggle.IsOn;
        customSetting.enableShoes = enableShoesToggle.IsOn;
        customSetting.enableShoeTops = enableShoeTopsToggle.IsOn;
        customSetting.armScale = Read(armScaleSlider, defaultSetting.armScaleRange);
        customSetting.legScale = Read(legScaleSlider, defaultSetting.legScaleRange);
        customSetting.pantsScale = Read(pantsScaleSlider, defaultSetting.pantsScaleRange);
        customSetting.pantsScaleY = Read(pantsScaleYSlider, defaultSetting.pantsScaleYRange);
        customSetting.shoesScale = Read(shoesScaleSlider, defaultSetting.shoesScaleRange);
        customSetting.shoeTopsScaleY = Read(shoeTopsScaleYSlider, defaultSetting.shoeTopsScaleYRange);
        customSetting.stepStick = Read(stepStickSlider, defaultSetting.stepStickRange);
    }
}
