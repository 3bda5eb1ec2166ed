/*
 * Defines the fairground's touchable attractions and lays out the corner they stand in, with a
 * costume stall, parked vehicles and two animals. The whirligig, the cactus and the bubble spring
 * work alike: a trigger collider marks the reach, and the DamageArea beside it says what a touch
 * does through its damage and tags. Build places them in the fairground, while BuildYard
 * separately furnishes the vehicle yard on the farm.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The south side of the fairground: a costume stall, rides, a boxing whirligig and a spring of stilt bubbles.</summary>
public static class RidesCorner
{
    /// <summary>The kind of hit that makes a player taller.</summary>
    public const string RiseTag = "Rise";

    /// <summary>Two boxing gloves that sweep round a post. One blow fells a player.</summary>
    public static Template Whirligig => Template.Define("Boxing whirligig", post =>
    {
        // Sets both the gloves' distance from the post and the painted ring. A glove's trigger
        // reaches 1.9 + 0.45 = 2.35, just inside the ring at 2.5, so the paint shows where the
        // blows land.
        const float Reach = 1.9f;
        post.Looks(
            Disc(Reach + 0.6f, Yellow).Wedged(Cream, 16).At(y: 0.02f),
            Torus(Reach + 0.6f, 0.06f, Red).Squashed(0.6f).At(y: 0.02f),
            Taper(0.45f, 0.25f, 1, White).Striped(Red, 5).Standing());
        // The capsule runs from y = -0.7 to 1.7. Sinking its lower round end keeps the full radius
        // at ground level, so that nobody can slip in under the curve.
        post.Add(new CapsuleCollider { Radius = 0.4f, Height = 2.4f, Center = new(0, 0.5f, 0) });
        var arms = post.AddChild("Arms", new(0, 1.1f, 0)).Looks(Ball(0.32f, Blue), Star(0.3f, Gold).At(y: 0.55f));
        // The spin sits on the arms, so the gloves sweep round while the post, its collider and
        // the painted ring stay still.
        arms.Add(new QMWRotationAnim { rotateSpeed = new(0, 80, 0), playOnStart = true });
        foreach (var side in Figure.Sides)
        {
            // The yaw turns each glove's own +x towards the post. With a sign of 1 the glove is at
            // x = 1.9 and turned by 180, so the rod's end at (Reach, 0, 0) meets the hub; the
            // other glove needs no turn.
            var glove = arms.AddChild(side.Letter + " glove", new(Reach * side.Sign, 0, 0), yaw: 90 + 90 * side.Sign).Looks(
                Tube(0.07f, 0.07f, Steel, new(Reach, 0, 0), new(0.6f, 0, -0.55f), new(0, 0, -0.5f)),
                Cylinder(0.26f, 0.24f, White).Turned(x: 90).At(z: -0.38f),
                Blob(0.7f, 0.62f, 0.75f, Red),
                Ball(0.16f, Red).At(0.27f, 0.15f, -0.05f));
            // As a trigger the glove passes through a player instead of pushing, and the
            // DamageArea does the rest. The post is named as the attacker, not the glove.
            glove.With(
                new SphereCollider { Radius = 0.45f, IsTrigger = true },
                new DamageArea
                {
                    damage = 30,
                    damageTags = [DamageTags.Attack],
                    activeOnStart = true,
                    attacker = post,
                    damageEffectPrefab = Effects.Hit,
                });
        }
    });

    /// <summary>It pricks whoever brushes it, and the third prick is one too many.</summary>
    public static Template Cactus => Template.Define("Prickly cactus", cactus =>
    {
        // The three rings of six spines are each turned 30 degrees from the last, half the gap
        // between spines, so they stand staggered at heights 0.7, 0.97 and 1.24.
        cactus.Looks(
            Taper(0.34f, 0.44f, 0.45f, Roof).Standing(),
            Capsule(0.28f, 1.3f, Palette.Leaf).Wedged(LeafDark, 12).At(y: 0.9f),
            Tube(0.12f, 0.13f, Palette.Leaf, new(0.15f, 0.85f, 0), new(0.48f, 0.9f, 0), new(0.52f, 1.25f, 0)).Paired(),
            Many(3, row => Cone(0.025f, 0.16f, Cream).Turned(x: 90).Ring(6, 0.33f).Turned(y: 30 * row).At(y: 0.7f + 0.27f * row)),
            Leaves(6, 0.16f, Pink).At(y: 1.53f));
        cactus.Add(new CapsuleCollider { Radius = 0.4f, Height = 2.4f, Center = new(0, 0.5f, 0) });
        // The trigger's 0.55 must exceed the solid body's 0.4, or the body would stop a player
        // before the spines are touched. No damage is given, so DamageArea's own default decides
        // how many pricks a player can take.
        cactus.AddChild("Spines", Vector3.Up).With(
            new SphereCollider { Radius = 0.55f, IsTrigger = true },
            new DamageArea { damageTags = [DamageTags.Attack], activeOnStart = true, damageEffectPrefab = Effects.Hit });
    });

    /// <summary>Each walk through it lifts a player a little higher for a minute.</summary>
    public static Template BubbleSpring => Template.Define("Bubble spring", spring =>
    {
        spring.Looks(
            Torus(0.85f, 0.14f, Magic).Wedged(White, 12).Squashed(0.6f).At(y: 0.04f),
            Disc(0.85f, MagicGlow).At(y: 0.05f),
            Star(0.35f, White).Turned(x: 90).Squashed(0.2f).At(y: 0.06f));
        spring.AddChild("Bubbles", new(0, 0.2f, 0)).Streams(Bits.Steam(MagicGlow, Magic.Lighter(), White), rate: 5);
        // The hit takes nothing, and RiseTag is what sets it apart from a blow. The trigger spans
        // y = 0.1 to 1.1, and there is no solid collider, so players can walk through.
        spring.With(
            new SphereCollider { Radius = 0.5f, Center = new(0, 0.6f, 0), IsTrigger = true },
            new DamageArea { damage = 0, damageTags = [RiseTag], activeOnStart = true, damageEffectPrefab = Effects.Magic });
    });

    public static Template RiseBuff => Template.Define("Rise buff", buff => buff.Add(new KiboBuffRiseBody()));

    public static void Build(SceneObject scene)
    {
        var corner = scene.AddChild("Rides corner");
        AddCostumes(corner, new(-57.5f, 0, -29.5f));

        // These vehicles are placed by a point at Figure.Centre above the ground, so they need
        // this lift. At y = 0 they would sink into it.
        var parked = Vector3.Up * Figure.Centre;
        corner.Place(Vehicles.ElectricBicycle, new Vector3(-65, 0, -29.5f) + parked, yaw: 130);
        corner.Place(Vehicles.SwingCar, new Vector3(-68.5f, 0, -29.5f) + parked, yaw: 130);
        corner.Place(Vehicles.RockingHorse, new Vector3(-72.5f, 0, -29.5f) + parked, yaw: 120);
        Scenery.Bunting(corner, new(-75, 0, -27.4f), new(-63, 0, -27.4f));

        corner.Place(Whirligig, new(-72.5f, 0, -35.2f));
        corner.Place(Cactus, new(-76.6f, 0, -29.4f));
        Signs.Readable(corner, "Whirligig sign", new(-75.6f, 0, -32.2f), "小心旋转拳套！");
        corner.Place(BubbleSpring, new(-63.5f, 0, -35.5f));
        Signs.Readable(corner, "Bubble sign", new(-63.5f, 0, -33.4f), "踩一踩泡泡泉，长高一分钟！");
        // The animals' circles stay clear of the attractions: the dog gets no further west than x
        // = -59.9, and the spring's trigger begins at -63.
        corner.Roams(Animals.Dog, new(-57.5f, 0, -35.5f), radius: 2.4f);
        corner.Roams(Animals.Frog, new(-66.8f, 0, -37), radius: 1.4f);
    }

    /// <summary>The farm's yard, where the bicycle, the car and the basket are kept.</summary>
    public static void BuildYard(SceneObject scene)
    {
        // The worn strip along z = -19.5 in WornGround is laid out for this yard and has to be
        // moved with it.
        var yard = scene.AddChild("Vehicle yard");
        yard.Place(Vehicles.Bicycle, new(21, Figure.Centre, -19.5f), yaw: 110);
        yard.Place(Vehicles.Basket, new(17.6f, 0, -18.4f), yaw: 110);
        yard.Place(Vehicles.Car, new(25.4f, Figure.Centre, -18.6f), yaw: 160);
        Scenery.Fence(yard, new(17, 0, -15.6f), new(27.5f, 0, -15.6f));
        yard.Place(Scenery.Barrel, new(22.8f, 0, -16.4f));
        yard.Place(Scenery.FlowerPot, new(20, 0, -16.3f));
    }

    private static void AddCostumes(SceneObject corner, Vector3 at)
    {
        const float TableTop = 0.55f, Spacing = 1.25f;
        Template[] costumes =
        [
            Wearables.StrawHat,
            Wearables.RainBoots,
            Wearables.Pigtails,
            Wearables.SwimRing,
            Wearables.BoxingGloves,
            Wearables.KneePads,
        ];
        // Six costumes make a table 7.5 long. The collider, the board, the legs and the booth all
        // follow from this, so another costume needs only a new entry in the list.
        var length = costumes.Length * Spacing;
        corner.AddChild("Costume table", at)
            .With(new BoxCollider { Size = new(length, TableTop, 1), Center = new(0, TableTop / 2, 0) })
            .Stands(
                Box(length, 0.26f, 1.1f, Cream).Striped(Purple, 15, Vector3.Right).At(y: TableTop - 0.13f),
                Cylinder(0.07f, 0.4f, WoodDark).Standing().Row(2, z: 0.8f).Row(3, x: length / 2 - 0.2f));
        foreach (var (i, costume) in costumes.Index())
        {
            // Half the collider's height rests the costume's base on the table. This holds only
            // for a box centred on the costume's origin, since its Center is not read.
            var height = TableTop + costume.Require<BoxCollider>().Size.Y / 2;
            // The half step centres each costume in its own share of the table: the first is at
            // 0.625 - 3.75 = -3.125 and the last at 3.125.
            corner.Place(costume, at + new Vector3((i + 0.5f) * Spacing - length / 2, height, 0), yaw: 180);
        }

        corner.Place(Wearables.Booth, at + new Vector3(-length / 2 - 1.1f, 0, 1));
    }
}
