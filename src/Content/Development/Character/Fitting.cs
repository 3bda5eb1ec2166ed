/*
 * Sets up a place to try the customising components by hand: a dressed mannequin, a ball to paint
 * and a cloth with a loaded picture. Build makes the objects first and then the panels that edit
 * them, handing each card the very component or material that the exhibit uses. The panels start
 * hidden and P shows or hides them, while O puts the face into edit mode. Within a card, controls
 * appear in the order in which they are created.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>A mannequin with its customisation panel, a ball to recolour, and a cloth whose picture comes from a file.</summary>
public static class Fitting
{
    public static void Build(SceneObject scene, Vector3 at)
    {
        var rig = scene.AddChild("Mannequin", at + Vector3.Up * Figure.Centre, yaw: 180).AddHumanRig();
        var custom = rig.Dress(White, Teal);
        custom.enableCustomUpdate = true;
        foreach (var limb in custom.limbsMgr.limbs)
        {
            limb.qmwik!.debugMode = true;
        }

        // The parts of its face start out where everyone's are, until they are placed anew by these settings.
        var face = rig.GetInChildren<QMWFace>(includeInactive: true)!;
        (face.faceMeshColl, face.faceRaycastLayer) =
            (rig.Bone("Skull").Add(new SphereCollider { Radius = Figure.HeadRadius }), Layers.Default);
        (face.eyeSetting.spacing, face.eyeSetting.scale, face.eyebrowSetting.rollAngle) = (0.22f, new(1.4f, 1.2f), new(25, -25));
        // The collider and layer above must be set before this key is used, as they give the face
        // component the skull to work against.
        DevelopmentKey.On(face.Object, Key.O).Bind(face.SetEditMode, true);

        // The ball's view and the colour editor get this same material, so the sliders recolour
        // the ball. Its mesh is made white to leave the colour to the material.
        var paint = new Material(Sky);
        scene.AddChild("Paint ball", at + new Vector3(1.7f, 0.5f, 0))
            .With(new MeshView { Mesh = Ball(0.5f, Color.White).Mesh, Material = paint });
        // Shared by the view and the loader, so that the picture loaded into it appears on the
        // cloth.
        var cloth = new Material();
        scene.AddChild("Cloth", at + new Vector3(0, 1.2f, 1.5f)).With(
            new MeshView { Mesh = Mesh.Quad(2.4f, 2.4f), Material = cloth },
            new QMWMatTextureLoader { targetMat = cloth, relativeTexturePath = "CustomTextures/gingham.png" });

        var panels = scene.AddScreen("Fitting").AddRect("Panels").Fill().Inactive();
        AddOutfitCard(panels, custom);
        AddPaintCard(panels, paint);
        // Bound on the rig, not on the panels, which begin inactive.
        DevelopmentKey.On(rig, Key.P).Bind(Toggle, panels);
    }

    /// <summary>
    /// Flips the panels' own flag, so the first press opens them.
    /// </summary>
    private static void Toggle(SceneObject panels) => panels.SetActive(!panels.ActiveSelf);

    private static void AddOutfitCard(SceneObject panels, QMWCharacterCustom custom)
    {
        var card = panels.AddCard("Outfit", 600).Pin(Anchor.Right, -30, -40);
        card.Require<StackLayout>().Spacing = 6;
        // The initialiser's lines run from top to bottom and each creates its control on the card,
        // so moving a line also moves its control in the panel.
        var ui = card.Add(new QMWCharacterCustomUI
        {
            customSetting = custom.customSetting,
            defaultSetting = custom.defaultSetting,
            enablePantsToggle = card.AddToggle("裤腿"),
            enableShoesToggle = card.AddToggle("鞋子"),
            enableShoeTopsToggle = card.AddToggle("鞋筒"),
            armScaleSlider = card.AddSlider("手臂粗细"),
            legScaleSlider = card.AddSlider("腿的粗细"),
            pantsScaleSlider = card.AddSlider("裤腿宽度"),
            pantsScaleYSlider = card.AddSlider("裤腿长度"),
            shoesScaleSlider = card.AddSlider("鞋子大小"),
            shoeTopsScaleYSlider = card.AddSlider("鞋筒高度"),
            stepStickSlider = card.AddSlider("落脚停顿"),
        });

        var dyes = card.Add(new QMWCharacterCustomColorPicker { custom = custom });
        var row = card.AddRow("Dyes", spacing: 8, even: true);
        (Action<Color>, Color)[] swatches =
        [
            (dyes.SetHairColor, Gold), (dyes.SetShirtColor, Pink), (dyes.SetArmColor, Wood),
            (dyes.SetPantsColor, Purple), (dyes.SetLegColor, Wood), (dyes.SetShoesColor, Blue),
        ];
        // The rectangle takes the name of its setter, such as SetHairColor, and a click passes
        // that setter the swatch's fixed colour.
        foreach (var (set, color) in swatches)
        {
            row.AddRect(set.Method.Name, 64, 64).With(new Image { Color = color, Radius = 16 }).Add<Button>().OnClick.Bind(set, color);
        }

        // The buttons are made after the dyes so that they come below them, which is why ui gets
        // them only now. Reset is wired here; the random button has no handler of its own here and
        // is just handed to ui.
        var buttons = card.AddRow("Buttons", even: true);
        (ui.randomBtn, ui.resetBtn) = (buttons.AddButton("随机"), buttons.AddButton("复原", custom.ResetSettingToDefault, quiet: true));
        // A reset changes the settings behind the sliders' backs, so the panel has to be told to
        // show them again.
        custom.onReset.Bind(ui.ShowCustomSetting);
    }

    private static void AddPaintCard(SceneObject panels, Material paint)
    {
        var card = panels.AddCard("Paint", 520).Pin(Anchor.BottomLeft, 30, 30);
        card.Require<StackLayout>().Spacing = 6;
        // The default is read while the card is being built, when the paint is still Sky.
        card.Add(new QMWMatColorEditor
        {
            targetMaterials = [paint],
            defaultColor = paint.Color,
            text = card.AddLabel("球的颜色"),
            redSlider = card.AddSlider("R"),
            greenSlider = card.AddSlider("G"),
            blueSlider = card.AddSlider("B"),
            hexColorInput = card.AddTextField("RRGGBB"),
            resetButton = card.AddButton("原来的颜色", quiet: true),
        });
    }
}
