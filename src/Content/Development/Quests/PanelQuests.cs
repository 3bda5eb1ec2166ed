/*
 * Sets up two sources of panel quests: a generator working over a packing mat, and a cat with a
 * smaller mat of its own. Both use the Panel template and read a mat's BoxCollider as their quest
 * area. Build makes the screen stack and the mat first, since the manager and the generator are
 * handed them on creation. In both places the collider is taken from the mat before its area
 * component is removed.
 */
using Fernhallow.Game.QMW.EventSystem;
using Fernhallow.Game.QMW.QuestSystem;
using Fernhallow.Game.Vemm.Container;
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The quests that show as panels: the cat's, and the packing quests that the generator deals.</summary>
internal static class PanelQuests
{
    /// <summary>
    /// The layout fits its height to the content, so 150 is just a starting size and a long
    /// description makes the panel taller. The three texts start empty and are handed to
    /// SimpleQuestGFX to fill.
    /// </summary>
    public static Template Panel => Template.Define("Quest panel", panel =>
    {
        panel.Sized(440, 150).AsPanel(radius: 24, blocksPointer: false).Pin(Anchor.TopRight)
            .Add(new StackLayout { Padding = new(24, 16), Spacing = 2, Stretches = true, Fit = Fit.Height });
        panel.Add(new SimpleQuestGFX
        {
            questNameText = panel.AddParagraph("", 26).Colored(Theme.Accent),
            questDescText = panel.AddParagraph("", 24),
            questProgressText = panel.AddParagraph("", 24).Aligned(Anchor.Left),
        });
    });

    /// <summary>
    /// The outline widens from a point at -0.2 to radius 0.25 at height 0.06, then narrows to a
    /// flat top at 0.2. The gold ring sits at that widest height.
    /// </summary>
    public static Template Gem => Template.Define("猫眼石", gem => gem
        .Item(ShapeTag.SmallBox, new Vector3(0.42f, 0.4f, 0.42f), mass: 0.5f)
        .Looks(
            Lathe(MagicGlow, (0, -0.2f), (0.25f, 0.06f), (0.15f, 0.2f), (0, 0.2f)).Wedged(Teal),
            Torus(0.24f, 0.025f, Gold).At(y: 0.06f),
            Ball(0.06f, White).At(y: 0.19f)));

    public static void Build(SceneObject scene)
    {
        var stack = scene.AddScreen("Quest panels", ScreenLayer.Hud).AddRect("Stack").Pin(Anchor.TopRight, -Theme.Margin, -230);
        var mat = scene.AddMat("Packing mat", new(-8, 0, 18), 4, 3);
        // Prices follow the enum's numeric value: 0 costs 2, 1 costs 4 and 3 costs 8. A new
        // VegetableType is priced without an edit here, but renumbering the enum changes prices.
        // Settings left out of a quest config keep the defaults of its class.
        scene.AddChild("Panel quests").With(
            new QuestSystem(),
            new QuestGFXManager
            {
                questGFXUI = stack,
                padding = 12,
                questFinishEffect = Effects.Confetti,
                questFinishEffectSpawnPos = scene.AddChild("Cheer", new(-12, 1, 20)),
            },
            new QuestGenerator
            {
                questArea = mat.Require<BoxCollider>(),
                panelTemplate = Panel,
                itemPriceConfig =
                    [.. Enum.GetValues<VegetableType>().Select(type => new Pair<VegetableType, int>(type, 2 + 2 * (int)type))],
                questConfigs =
                [
                    new() { activelevel = 1 },
                    new() { activelevel = 2, maxNormalTypes = 2, normalReqs = 4 },
                    new() { activelevel = 3, normalReqs = 4, mushroomReqs = 2 },
                    new() { activelevel = 3, normalReqs = 6, weight = 2 },
                    new() { activelevel = 4, normalReqs = 2, maxGiantTypes = 1, giantReqs = 1 },
                ],
            });

        // The mat's own area would switch the collider off, and with it the bounds that these quests read.
        mat.RemoveNow();
        scene.AddSupplies(-4, 20, Crops.Carrot, 4);
        AddCat(scene);
    }

    private static void AddCat(SceneObject scene)
    {
        var cat = scene.AddChild("Cat", new(-19.5f, 0, 21));
        // Paired mirrors the ear and the eye, so one of each is described. The head's parts share
        // a group, so the single lift of 1.05 keeps them together.
        cat.With(new SphereCollider { Radius = 0.5f, Center = new(0, 0.5f, 0) }).Looks(
            Blob(0.8f, 0.9f, 0.8f, Orange).Striped(Carrot.Darker(0.15f), 5).At(y: 0.42f),
            Group(
                Blob(0.78f, 0.64f, 0.66f, Orange),
                Cone(0.15f, 0.28f, Carrot.Darker(0.15f)).Turned(z: -18).At(0.24f, 0.36f).Paired(),
                Ball(0.05f, Ink).At(0.15f, 0.04f, -0.29f).Paired(),
                Blob(0.24f, 0.14f, 0.1f, White).At(0, -0.1f, -0.3f)).At(y: 1.05f),
            Tube(0.08f, 0.06f, White, new(0.3f, 0.1f, 0.2f), new(0.62f, 0.25f, 0.1f), new(0.6f, 0.7f, 0.1f)));
        cat.Usable(new LoggedInteractable { onInteractEffectPrefab = Effects.Sparkle }, "猫", "交谈", Actions.ItemInteract);
        var area = scene.AddMat("Cat's mat", new(-16, 0, 22), 3, 2.4f);
        cat.Add(new CatQuest { cat = cat, questArea = area.Require<BoxCollider>(), panelTemplate = Panel });
        // The area goes last, because the collider handed to the quest is looked up through it.
        area.RemoveNow();
        scene.AddSupplies(-14, 18, Gem, 2);
        // The whole scene is searched, so an InteractEventer added earlier by other setup is
        // reused instead of doubled.
        if (scene.GetInChildren<InteractEventer>() is null)
        {
            scene.AddChild("Interaction events").Add(new InteractEventer());
        }
    }
}
