/*
 * Copies the values of customSetting onto the character: joint scales and colours for the limbs,
 * then colours, sleeve mesh, visibility and scale for the clothes. The two update methods do not
 * depend on each other and can be called alone; creation and the frame update run both when their
 * switches are on. Changing the setting does nothing visible until one of them runs.
 */
namespace Fernhallow.Game;

/// <summary>Applies a customisation to a character's limbs, hair and clothes.</summary>
public class QMWCharacterCustom : Component
{
    /// <summary>Applies it every frame, for a character that is being edited.</summary>
    public bool enableCustomUpdate;

    public bool enableCustomOnAwake;
    public QMWCharacterCustomSetting customSetting = null!;
    public QMWCharacterCustomSetting defaultSetting = null!;

    /// <summary>Its first two limbs are the arms, the next two the legs.</summary>
    public QMWLimbsMgr limbsMgr = null!;

    /// <summary>Carried only.</summary>
    public QMWWalkMgr? walkMgr;

    public SceneObject hair1 = null!, hair2 = null!, body = null!, shirt = null!;
    public SceneObject lSleeve = null!, rSleeve = null!, lPant = null!, rPant = null!;
    public SceneObject lShoe = null!, lShoeTop = null!, rShoe = null!, rShoeTop = null!;

    /// <summary>Raised when the defaults have been put back, so that whatever edits the setting can show them.</summary>
    public BoundEvent onReset = new();

    public void UpdateLimbsSetting()
    {
        // Needs at least four limbs, each with its qmwik set.
        for (var i = 0; i < 4; i++)
        {
            var limb = limbsMgr.limbs[i];
            limb.jointScale = i < 2 ? customSetting.armScale : customSetting.legScale;
            Dye(limb.qmwik!.Object, i < 2 ? customSetting.armColor : customSetting.legColor);
        }
    }

    public void UpdateClothesSetting()
    {
        Dye(hair1, customSetting.hairColor);
        Dye(hair2, customSetting.hairColor);
        // The body takes the colour of the pants, even when enablePants is off.
        Dye(body, customSetting.pantsColor);
        Dye(shirt, customSetting.shirtColor);
        DressSide(lSleeve, lPant, lShoe, lShoeTop);
        DressSide(rSleeve, rPant, rShoe, rShoeTop);
    }

    public void ResetSettingToDefault()
    {
        // Copies into the existing object rather than replacing it, so whoever holds customSetting
        // keeps the right one. The character itself is not updated here.
        customSetting.CopyFrom(defaultSetting);
        onReset.Invoke();
    }

    protected override void OnCreate() => ApplyIf(enableCustomOnAwake);

    protected override void OnUpdate() => ApplyIf(enableCustomUpdate);

    /// <summary>
    /// Looks at inactive objects too, so a hidden piece has its colour before it is shown. A piece
    /// without a Drawable is left as it is.
    /// </summary>
    private static void Dye(SceneObject piece, Color color) =>
        piece.GetInChildren<Drawable>(includeInactive: true)?.OwnMaterial().SetColor("_AlbedoColor", color);

    private static void Fit(SceneObject piece, bool worn, float scale, float height, Color color)
    {
        piece.SetActive(worn);
        // Height multiplies the scale: 1.2 with a height of 0.5 gives (1.2, 0.6, 1.2).
        piece.LocalScale = new Vector3(scale, scale * height, scale);
        Dye(piece, color);
    }

    private void ApplyIf(bool wanted)
    {
        if (wanted)
        {
            UpdateLimbsSetting();
            UpdateClothesSetting();
        }
    }

    private void DressSide(SceneObject sleeve, SceneObject pant, SceneObject shoe, SceneObject shoeTop)
    {
        var look = customSetting;
        Dye(sleeve, look.shirtColor);
        sleeve.GetInChildren<MeshView>(includeInactive: true)?.Mesh = look.sleeveMesh;
        Fit(pant, look.enablePants, look.pantsScale, look.pantsScaleY, look.pantsColor);
        Fit(shoe, look.enableShoes, look.shoesScale, 1, look.shoesColor);
        // Shoe tops share the scale and colour of the shoes, but have their own switch and height.
        Fit(shoeTop, look.enableShoeTops, look.shoesScale, look.shoeTopsScaleY, look.shoesColor);
    }
}
