/*
 * Builds the farmer's hand tools, the tap and the patch of water that a bucket throws, as
 * templates that other content places or hands out. The tools act on the world through damage
 * tags: the hoe swings with Dig, which wild ground in Plots listens for, and poured water carries
 * Water, which plots and flowers listen for. The bucket is the one tool here with a chain of its
 * own: its swing plays Tipping, the recovery event calls SpawnWater, and Pour is the prefab given
 * to it for that.
 */
namespace Fernhallow.Content;

/// <summary>The farmer's tools.</summary>
public static class FarmTools
{
    /// <summary>
    /// The window 0.3 to 0.6 matches the two keys between which the pivot swings from 48 to 100
    /// degrees about x, so the forward tip falls inside the attack. Move the window and the keys
    /// together.
    /// </summary>
    private static readonly QMWAttackAnimationClip Tipping = new()
    {
        zAngle = 0,
        attackStartAndStopProcess = new(0.3f, 0.6f),
        animationClip = SwingRecipes.FromTheChest("Tipping").Turns(
            SwingRecipes.Pivot, (0, new(60, 0, 0)), (0.3f, new(48, 0, 0)), (0.6f, new(100, 0, 0)), (1, new(85, 0, 0))),
    };

    /// <summary>
    /// Handled starts the collider 0.15 below the origin, where the rod starts: a length of 0.95
    /// spans y from -0.15 to 0.8. Its width of 0.55 fits the head, a 0.56 cylinder laid on its
    /// side. The pickup event is named by a plain string, so the compiler won't notice if a
    /// listener uses another spelling.
    /// </summary>
    public static Template Mallet => Template.Define("小木锤", t => t
        .Item(new PBPickableObject { shapeTag = ShapeTag.Stick }, Handled(0.95f, 0.3f, 0.55f), mass: 1, KiboTag.Wood)
        .Looks(
            Rod(new(0, -0.15f, 0), new(0, 0.6f, 0), 0.05f, Palette.WoodDark),
            Cylinder(0.065f, 0.22f, Palette.Red),
            Group(Cylinder(0.19f, 0.56f, Palette.WoodLight), Torus(0.185f, 0.025f, Palette.Iron).Row(2, y: 0.34f))
                .Turned(z: 90).At(y: 0.62f))
        .PacksAs(KiboBackpackItemCategory.Tool)
        .Require<PickableObject>().onPickedBy.Bind(t.Add(new KiboEasyEventEmitter()).EmitEasyEvent, "StartEnterForestQuest"));

    public static Template Hoe => Template.Define("锄头", t => t
        .Item(new PBPickableObject { shapeTag = ShapeTag.Stick }, Handled(1.25f, 0.4f, 0.3f), mass: 1.5f)
        .Looks(
            Rod(new(0, -0.15f, 0), new(0, 1.05f, 0), 0.05f, Palette.Wood),
            Cylinder(0.07f, 0.16f, Palette.Iron).At(y: 1),
            Box(0.32f, 0.05f, 0.42f, Palette.Steel).Turned(x: 18).At(0, 0.95f, 0.24f))
        .PacksAs(KiboBackpackItemCategory.Tool)
        .Swings("锄地", 1.05f, [DamageTags.Dig], [SwingRecipes.Overhead]));

    public static Template Bucket => Template.Define("水桶", t =>
    {
        // The profile climbs the outside to the rim and comes back down the inside to a floor at
        // -0.2, which leaves a hollow with walls of real thickness.
        t.Item(ShapeTag.SmallBox, new Vector3(0.52f, 0.5f, 0.52f), mass: 1.5f).PacksAs(KiboBackpackItemCategory.Tool).Looks(
            Lathe(Palette.Steel, (0, -0.25f), (0.22f, -0.25f), (0.3f, 0.24f), (0.27f, 0.24f), (0.2f, -0.2f), (0, -0.2f))
                .Striped(Palette.Teal, 3),
            Torus(0.29f, 0.03f, Palette.White).At(y: 0.24f),
            Arch(0.3f, 0.02f, Palette.Iron).Turned(x: 35).At(y: 0.24f));
        // At y 0.18 the inner wall has a radius of about 0.26 and the outer about 0.29, so a disc
        // of 0.27 ends within the wall and shows no gap.
        var bucket = t.Add(new KiboBucket
        {
            waterMesh = t.AddChild("Water").Looks(Disc(0.27f, Palette.Water.Lighter()).At(y: 0.18f)),
            waterPrefab = Pour,
        });
        var use = t.Add(new PBSwordProp
        {
            _interactDesc = "浇水",
            preAttackTime = 0.15f,
            attackTime = 0.18f,
            recoveryAttackTime = 0.3f,
        });
        use.attackAnimList = [Tipping];
        // Bound to recovery rather than to the start of the swing, so the water leaves only after
        // the wind-up and the tip.
        use.onAttackRecovery.Bind(bucket.SpawnWater);
    });

    /// <summary>A bucketful, which wets everything in a wide patch ahead of whoever pours it.</summary>
    public static Template Pour => Template.Define("Poured water", t =>
    {
        // A depth of 3.4 centred at 1.7 runs from z 0 to 3.4, so the patch reaches forward and not
        // behind. Its height runs from -1.2 to 1.2, which lets it touch low targets when it spawns
        // above the ground.
        t.With(
            new BoxCollider { Size = new(3.2f, 2.4f, 3.4f), Center = new(0, 0, 1.7f), IsTrigger = true },
            new DamageArea { damage = 1, damageTags = [DamageTags.Water], activeOnStart = true },
            new DelayDestorySelf { delayTime = 0.1f });
        // The patch destroys itself after a delay of 0.1, so the splash is detached at once; left
        // as a child it would vanish with it.
        t.Place(Effects.Splash, new(0, -0.5f, 1.4f)).Add(new DetachOnStart { onAwake = true });
    });

    public static Template Manure => Template.Define("肥料", t => t
        .Item(ShapeTag.SmallBox, new Vector3(0.52f, 0.5f, 0.52f), mass: 1.5f)
        .Looks(
            SmoothLathe(Palette.Rope, (0, -0.25f), (0.26f, -0.2f), (0.3f, 0), (0.24f, 0.18f)),
            Torus(0.24f, 0.05f, Palette.Rope.Darker(0.12f)).At(y: 0.18f),
            Blob(0.42f, 0.26f, 0.42f, Palette.WetSoil).Lumpy().At(y: 0.2f),
            Leaf(0.2f, 0.13f, Palette.Leaf).Turned(x: -90).At(0, -0.13f, 0.29f).Ring(2))
        .With(new KiboManure())
        .Pocketable());

    public static Template Tap => Template.Define("水龙头", t => t
        .Looks(
            Cylinder(0.5f, 0.3f, Palette.Stone).Standing(),
            Disc(0.4f, Palette.Shallows).At(y: 0.31f),
            Capsule(0.13f, 1.35f, Palette.Teal).Standing(0.1f).At(z: 0.3f),
            Tube(0.07f, 0.06f, Palette.Gold, new(0, 1.15f, 0.3f), new(0, 1.18f, 0), new(0, 0.95f, -0.12f)),
            (Torus(0.15f, 0.035f, Palette.Red) + Box(0.3f, 0.04f, 0.05f, Palette.Red).Ring(4)).At(0, 1.5f, 0.3f))
        .With(new BoxCollider { Size = new(0.9f, 1.3f, 0.9f), Center = new(0, 0.65f, 0) })
        .Usable(new KiboWaterSourceInstance { onInteractEffectPrefab = Effects.Splash }, "水龙头", action: "FirstInteract"));

    /// <summary>The collider of something gripped near its lower end.</summary>
    private static BoxCollider Handled(float length, float depth, float width) =>
        new() { Size = new(width, length, depth), Center = new(0, length / 2 - 0.15f, 0) };
}
