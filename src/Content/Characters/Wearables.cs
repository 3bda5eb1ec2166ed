/*
 * Models wearable pieces and defines two templates for each: a prop lying in the world and the
 * piece as worn. Offers builds the prop and hands it the worn template as equipmentPrefab; Worn
 * builds the piece itself and names the part of the wearer that it belongs to. Both draw on the
 * same static shapes, so a change to one of these alters prop and worn piece together, while scale
 * and position are set in each template. The booth works the other way and takes equipment off.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>Things to wear. Each is a prop that is picked up and tried on, and gives its wearer a copy of the worn piece.</summary>
public static class Wearables
{
    /// <summary>
    /// Lathe points are radius and height. The flower is moved out to the crown first and then
    /// turned about the hat's axis, so the last turn swings it 40 degrees round the hat instead of
    /// spinning it on the spot.
    /// </summary>
    private static readonly Shape Hat = Group(
        Lathe(Straw, (0, 0), (0.7f, -0.05f), (0.7f, 0), (0.45f, 0.06f), (0.38f, 0.3f), (0, 0.37f)),
        Torus(0.44f, 0.045f, Red).At(y: 0.1f),
        (Blob(0.1f, 0.04f, 0.13f, White).Ring(5, 0.08f) + Ball(0.05f, Yellow)).Turned(x: 70).At(0, 0.17f, 0.46f).Turned(y: 40));

    private static readonly Shape Wig = Group(
        SmoothLathe(Pink, (0.36f, -0.05f), (0.46f, 0.02f), (0.44f, 0.2f), (0.29f, 0.39f), (0, 0.47f)).Turned(x: -40),
        Blob(0.8f, 0.5f, 0.5f, Pink).At(0, -0.08f, -0.2f),
        (Blob(0.3f, 0.42f, 0.3f, Pink).Turned(z: 25).At(0.6f, 0, -0.1f) + Ball(0.085f, Mint).At(0.46f, 0.17f, -0.08f)).Paired());

    /// <summary>
    /// Must stay above Ring: static fields are initialised from top to bottom, and Ring takes Duck
    /// into its own shape.
    /// </summary>
    private static readonly Shape Duck =
        Ball(0.15f, Yellow) + Blob(0.14f, 0.06f, 0.16f, Orange).At(0, -0.02f, 0.15f)
        + Ball(0.025f, Ink).At(0.08f, 0.05f, 0.11f).Paired();

    private static readonly Shape Ring = Torus(0.44f, 0.14f, Red).Wedged(White, 8) + Duck.At(0, 0.2f, 0.5f);

    /// <summary>
    /// The origin lies at the bottom of the sole: a slab 0.06 thick, centred at 0.03, runs from 0
    /// to 0.06.
    /// </summary>
    private static readonly Shape Boot = Group(
        Dome(0.17f, Yellow).Scaled(1, 1.2f, 1.5f).At(0, 0.05f, 0.09f),
        Taper(0.135f, 0.16f, 0.3f, Yellow).Above(0.09f, Teal).At(y: 0.25f),
        Cylinder(0.18f, 0.06f, Teal).Scaled(1, 1, 1.48f).At(0, 0.03f, 0.09f));

    private static readonly Shape Glove = Ball(0.17f, Red) + Ball(0.075f, Red).At(z: 0.15f) + Cylinder(0.13f, 0.1f, White).At(y: 0.16f);

    /// <summary>
    /// The offsets add up: the star lies 0.085 + 0.07 = 0.155 in front of the ring's middle.
    /// </summary>
    private static readonly Shape Pad = Torus(0.11f, 0.03f, Iron)
        + (Ball(0.09f, Orange) + Star(0.05f, White).At(z: 0.085f)).At(z: 0.07f);

    /// <summary>
    /// The shift centres the hat in its box. Its profile runs from -0.05 to 0.37, which at three
    /// quarters is -0.0375 to 0.2775; lowered by 0.12, that becomes -0.1575 to 0.1575, or about the
    /// 0.32 given as height.
    /// </summary>
    public static Template StrawHat => Template.Define("草帽", prop =>
        prop.Offers(WornStrawHat, Hat.Scaled(0.75f).At(y: -0.12f), new(0.9f, 0.32f, 0.9f)));

    /// <summary>
    /// The ball fills the wig like a display head; the worn template leaves it out.
    /// </summary>
    public static Template Pigtails => Template.Define("双马尾假发", prop =>
        prop.Offers(WornPigtails, (Wig + Ball(0.4f, WoodLight)).Scaled(0.6f), new(0.6f, 0.5f, 0.55f)));

    public static Template SwimRing => Template.Define("游泳圈", prop =>
        prop.Offers(WornSwimRing, Ring.Scaled(0.8f), new(0.85f, 0.24f, 0.85f)));

    /// <summary>
    /// Two boots lie here as one prop, yet the template they offer holds a single boot. The gloves
    /// and knee pads are split in the same way.
    /// </summary>
    public static Template RainBoots => Template.Define("雨靴", prop =>
        prop.Offers(WornRainBoot, Boot.At(0.18f, -0.2f, -0.08f).Paired(), new(0.7f, 0.4f, 0.5f)));

    public static Template BoxingGloves => Template.Define("拳击手套", prop =>
        prop.Offers(WornBoxingGlove, Glove.At(0.18f).Paired(), new(0.7f, 0.34f, 0.36f)));

    public static Template KneePads => Template.Define("护膝", prop =>
        prop.Offers(WornKneePad, Pad.Scaled(1.4f).At(0.2f).Paired(), new(0.7f, 0.25f, 0.4f)));

    public static Template WornStrawHat => Template.Define("Worn straw hat", worn =>
        worn.Worn(QMWEquipmentPart.Hat, Hat.At(y: 0.2f).Turned(x: -20), replaces: true));

    public static Template WornPigtails => Template.Define("Worn pigtails", worn =>
        worn.Worn(QMWEquipmentPart.Hair, Wig, replaces: true));

    public static Template WornSwimRing => Template.Define("Worn swim ring", worn =>
        worn.Worn(QMWEquipmentPart.Cloth, Ring.At(y: -0.06f), replaces: false));

    public static Template WornRainBoot => Template.Define("Worn rain boot", worn =>
        worn.Worn(QMWEquipmentPart.Shoe, Boot, replaces: true));

    public static Template WornBoxingGlove => Template.Define("Worn boxing glove", worn =>
        worn.Worn(QMWEquipmentPart.Glove, Glove, replaces: true));

    // It hangs on a joint of the leg, which is scaled to the leg's thickness and has its y running down.
    public static Template WornKneePad => Template.Define("Worn knee pad", worn =>
        worn.Worn(QMWEquipmentPart.Knee, Pad.Turned(x: 180).Scaled(5), replaces: false));

    /// <summary>A changing booth, at which everything comes off again.</summary>
    public static Template Booth => Template.Define("更衣室", booth =>
    {
        booth.Looks(
            Cylinder(0.85f, 2.1f, Sky).Wedged(White, 16).Standing(),
            Cone(1.05f, 0.7f, Roof).Standing(2.05f),
            Ball(0.13f, Gold).At(y: 2.8f),
            Group(
                Cylinder(0.36f, 0.08f, Gold),
                Cylinder(0.3f, 0.11f, Shallows.Lighter(0.5f))).Turned(x: 90).Squashed(1.7f).At(0, 1.1f, -0.85f));
        // Sunk into the ground on purpose of shape: the capsule runs from -1.4 to 2.6, and its
        // straight part from -0.55 to 1.75, so the wall is upright at floor level instead of
        // curving inwards there.
        booth.Add(new CapsuleCollider { Radius = 0.85f, Height = 4, Center = new(0, 0.6f, 0) });
        booth.Usable(new QMWUnequipAllEquipInstance { onInteractEffectPrefab = Effects.Puff }, "更衣室", "脱下装扮", Actions.ItemInteract);
    });

    private static void Worn(this SceneObject piece, QMWEquipmentPart part, Shape looks, bool replaces) =>
        piece.Looks(looks).Add(new QMWEquipment { equipmentPart = part, needHideOri = replaces, equipEffectPrefab = Effects.Sparkle });

    /// <summary>
    /// The size isn't measured from the looks, so a rescaled shape needs a new size by hand.
    /// </summary>
    private static void Offers(this SceneObject prop, Template worn, Shape looks, Vector3 size) => prop
        .Looks(looks)
        .With(new QMWEquipmentProp { equipmentPrefab = worn, interactAction = Actions.FirstInteract, interactDesc = "穿上" })
        .Item(ShapeTag.SmallBox, size, mass: 0.5f);
}
