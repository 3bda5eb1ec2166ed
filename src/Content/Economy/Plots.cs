/*
 * Lays out farm land and what turns into it. A Dig hit on wild ground leads to a Plot, and both
 * Plot and GiantSeedRing get their working soil from AddLand, which returns the KiboFallowLand for
 * the caller to tune or wire up. AddField tiles plots around a centre, and AddSownRow reuses it
 * and then sows each land. The soil, sprout and frame shapes are built once and shared.
 */
namespace Fernhallow.Content;

/// <summary>Farm land: the plot itself, wild ground that becomes one, and the stone ring for giant seeds.</summary>
public static class Plots
{
    /// <summary>The side of a plot. Plots must touch for their crops to merge.</summary>
    public const float Size = 1.5f;

    /// <summary>
    /// Crops sprout at the centre, on the middle ridge, whose top is at 0.04 + 0.05 = 0.09. At 0.07
    /// they sit 0.02 deep in it, so no gap shows beneath them.
    /// </summary>
    private const float SoilTop = 0.07f;

    private static readonly Shape DrySoil = Soil(Palette.Soil);
    private static readonly Shape WetSoil = Soil(Palette.WetSoil);
    private static readonly Shape Sprout = ProduceLooks.Sprout();
    private static readonly Shape Frame = Rod(new(-0.62f, 0, 0), new(0.62f, 0, 0), 0.035f, Palette.Cream)
        .Ring(4, 0.68f).At(y: 0.12f);

    public static Template Plot => Template.Define("田地", t =>
    {
        // The footprint becomes a trigger from y -0.1 to 0.3, and the slab from Reserves fills
        // -0.2 to -0.04. They overlap from -0.1 to -0.04, which is how a new ghost meets an
        // existing plot. The plot ghost's box spans the same heights as the trigger.
        t.Building("FallowLand", Kits.Plot, new(Size, 0.3f, Size)).Reserves(Size);
        var land = t.AddLand([DamageTags.Water, DamageTags.Manure, DamageTags.Seed]);
        var highlight = land.Object.AddChild("Highlight").Inactive();
        highlight.Add(new MeshUI { meshUI = highlight.AddChild("Frame").Looks(Frame) });
        land.Object.Add(new KiboFallowLandHandler { fallowLand = land, focusUI = highlight, onInteractEffectPrefab = Effects.Dig });
    });

    /// <summary>A plot's ghost: the soil alone, without the bud and the highlight that a tinted ghost would show.</summary>
    public static Template Ghost => Template.Define("Plot ghost", t => t
        .Looks(DrySoil, Frame)
        .With(new BoxCollider { Size = new(Size, 0.4f, Size), Center = Vector3.Up * 0.1f }));

    /// <summary>
    /// Everything after AddChild applies to the Weeds child, so the trigger, the damage receiver
    /// and the saving sit there and not on the root.
    /// </summary>
    public static Template WildGround => Template.Define("荒地", t => t
        .AddChild("Weeds")
        .Looks(
            Blob(1.35f, 0.16f, 1.35f, Palette.Soil.Lighter(0.15f)).Lumpy(),
            Leaves(5, 0.45f, Palette.LeafDark, rise: 55).Ring(3, 0.35f),
            Rock(0.14f, Palette.Stone).Turned(y: 60).Ring(2, 0.5f).Turned(y: 70).At(y: 0.07f))
        .Senses(Size, 1.4f, Size)
        .With(new FallowLandDamageRecevier { farmLandPrefab = Plot, damageTagFilter = [DamageTags.Dig] })
        .Saved());

    public static Template GiantSeedRing => Template.Define("Giant seed ring", t =>
    {
        // Eleven rocks stand about 32.7 degrees apart at a radius of 1.25, and the slab reaches
        // 1.3 from the centre to cover them.
        t.Looks(Many(11, i => Rock(0.24f, Palette.Stone, i).At(0, 0.08f, 1.25f).Turned(y: i * 360f / 11))).Reserves(2.6f).Saved();
        // The ring answers to water alone; its seed comes in through the interaction below and not
        // as a hit.
        var land = t.AddLand([DamageTags.Water]);
        (land.dryGrowSpeedMult, land.wetGrowSpeedMult) = (1, 4);
        land.Object.Add(new KiboGaintSeedFallowLandInstance
        {
            fallowLand = land,
            vegePrefab = Crops.GiantPumpkin,
            interactAction = "FirstInteract",
            interactDesc = "种植",
        });
    });

    /// <summary>Plots side by side, centred on the new object.</summary>
    public static SceneObject AddField(this SceneObject parent, string name, Vector3 at, int across = 3, int deep = 3)
    {
        var field = parent.AddChild(name, at);
        for (var i = 0; i < across * deep; i++)
        {
            // The remainder gives the column and the integer quotient the row, and subtracting
            // half the span centres the grid. In a 3 by 3 field, i = 5 is column 2, row 1, which
            // lands at (1.5, 0, 0). If across is 0 the loop never runs, so nothing divides by
            // zero.
            field.Place(Plot, new Vector3(i % across - (across - 1) / 2f, 0, i / across - (deep - 1) / 2f) * Size);
        }

        return field;
    }

    /// <summary>A row of plots that need no water, each already sown with its crop.</summary>
    public static SceneObject AddSownRow(this SceneObject parent, string name, Vector3 at, params SceneObject[] crops)
    {
        var row = parent.AddField(name, at, crops.Length, 1);
        // Crops pair with lands in the order that the search returns them, so the crops follow the
        // row only while that matches the order of placing. The field is as long as the crop list,
        // so neither side has leftovers.
        foreach (var (land, crop) in row.GetAllInChildren<KiboFallowLand>().Zip(crops))
        {
            (land.growOnStartOnceVege, land.growOnStartOnceVegeGrowTime, land.dryGrowSpeedMult) = (crop, 3, 1);
        }

        return row;
    }

    /// <summary>A buried slab that nobody bumps into, but that keeps buildings off.</summary>
    public static SceneObject Reserves(this SceneObject thing, float side) =>
        thing.Solid(new(0, -0.12f, 0), new(side, 0.16f, side));

    private static KiboFallowLand AddLand(this SceneObject tile, List<string> hits)
    {
        // The trigger is 1.4 wide on plots spaced 1.5 apart, which leaves a gap of 0.1 so that
        // neighbouring lands don't overlap.
        var soil = tile.AddChild("Land").Senses(Size - 0.1f, 0.5f, Size - 0.1f).Attended();
        // Land starts dry and empty: only the dry soil is active, while the wet soil and the bud
        // wait inactive. Callers reach this child through the Object of the returned land.
        var land = soil.Add(new KiboFallowLand
        {
            damageTagFilter = hits,
            vegeSpawnPoint = soil.AddChild("Spawn point", Vector3.Up * SoilTop),
            bud = soil.AddChild("Bud", Vector3.Up * SoilTop).Looks(Sprout).Inactive(),
            dryLand = soil.AddChild("Dry").Looks(DrySoil),
            wetLand = soil.AddChild("Wet").Looks(WetSoil).Inactive(),
            startGrowEffectPrefab = Effects.Leaves,
            growUpEffectPrefab = Effects.Grow,
            landGoWetEffectPrefab = Effects.Wet,
        });
        soil.Add(new KiboFallowLandComponent());
        return land;
    }

    /// <summary>
    /// The bed is 0.06 narrower than the plot, so a thin seam shows between neighbours. Ridges 0.26
    /// wide at a spacing of 0.44 leave furrows of 0.18.
    /// </summary>
    private static Shape Soil(Color color) =>
        Box(Size - 0.06f, 0.14f, Size - 0.06f, color.Darker(0.08f), 0.06f).At(y: -0.02f)
        + Box(Size - 0.24f, 0.1f, 0.26f, color, 0.05f).Row(3, z: 0.44f).At(y: 0.04f);
}
