/*
 * Offers three ways to change buildings: filling the slots of an unfinished well, placing
 * buildings freely with a wand, and taking them down in demolish mode. Build lays out the well,
 * the tools and a basket, and binds N and M to enter and leave demolish mode for the first player.
 * The well's Building holds the finished object, the parent of the slots and a list of them, which
 * AddUnfinishedWell fills one by one.
 */
namespace Fernhallow.Content;

/// <summary>A well put together from three stones, the free-build wand, and demolish mode.</summary>
public static class BuildingSite
{
    public static Template Wand => Template.Define("Building wand", t => t
        .Item(ShapeTag.Stick, new Vector3(0.2f, 0.9f, 0.2f), mass: 0.4f)
        .KnownAs("建造魔杖")
        .Looks(Rod(new(0, -0.3f, 0), new(0, 0.45f, 0), 0.04f, Palette.Magic), Star(0.2f, Palette.Gold).At(y: 0.55f))
        .With(new SuperBuildTool
        {
            prefabList = [Buildings.Tent, Buildings.Pot, Buildings.Roadblock],
            buildingPrefab = Buildings.Tent,
            forwardDist = 2.5f,
        }));

    public static void Build(SceneObject site)
    {
        AddUnfinishedWell(site.AddChild("Unfinished well", new(-3, 0, -7)));
        site.Place(Wand, new(3, 0.5f, -6));
        site.Place(FarmTools.Mallet, new(6, 0.3f, -6));
        site.Place(Buildings.Basket, new(9, 0, -7));

        var mode = site.Add(new QMWBuildingDemolishMgr());
        DevelopmentKey.On(site, Key.N).Bind(mode.EnterDemolishMode, QMWPlayerInput.FirstPlayerName);
        DevelopmentKey.On(site, Key.M).Bind(mode.ExitDemolishMode, QMWPlayerInput.FirstPlayerName);
    }

    private static void AddUnfinishedWell(SceneObject site)
    {
        var slots = site.AddChild("Slots");
        var well = site.Add(new Building
        {
            buildingObjs = [site.Place(Scenery.Well, new(0, 0, 2.2f))],
            buildingSlotHandle = slots,
            buildingFinishEffectPrefab = Effects.Build,
        });
        var outline = new Material(new Color(1, 1, 1, 0.4f)) { SeeThrough = true };
        for (var i = -1; i <= 1; i++)
        {
            // Stones go to the site's parent, not the site, so its local position has to be added.
            // With the site at (-3, 0, -7) they lie at x -4.6, -3 and -1.4, each in line with a
            // slot and 3.5 in front of it.
            site.Parent!.Place(Things.Stone, site.LocalPosition + new Vector3(1.6f * i, 0.3f, -3.5f));
            // The slot sits 0.2 above the ground, and the offset of 0.2 down cancels that. The
            // stone is named twice, as the requested object and in the condition, and both must
            // change together.
            well.buildingSlotList.Add(slots.AddChild("Slot", new(1.6f * i, 0.2f, 0)).Slot(
                new BuildingSlot
                {
                    requestObjPrefab = Things.Stone,
                    previewMat = outline,
                    conditionHooks = [new() { hookType = SlotHookType.CheckGOName, GOArg = Things.Stone }],
                },
                Vector3.Down * 0.2f));
        }
    }
}
