/*
 * Each setter writes straight into the setting that custom holds at that moment, so custom and its
 * customSetting must both be in place before a bound control fires.
 */
namespace Fernhallow.Game;

/// <summary>Colour setters to which swatches and colour pickers are bound.</summary>
public class QMWCharacterCustomColorPicker : Component
{
    public QMWCharacterCustom custom = null!;

    public void SetShirtColor(Color color) => custom.customSetting.shirtColor = color;

    public void SetArmColor(Color color) => custom.customSetting.armColor = color;

    public void SetLegColor(Color color) => custom.customSetting.legColor = color;

    public void SetPantsColor(Color color) => custom.customSetting.pantsColor = color;

    public void SetHairColor(Color color) => custom.customSetting.hairColor = color;

    /// <summary>
    /// One pick colours shoes and shoe tops alike.
    /// </summary>
    public void SetShoesColor(Color color) => custom.customSetting.shoesColor = custom.customSetting.shoeTopsColor = color;
}
