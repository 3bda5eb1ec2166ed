/*
 * Holds the shapes of a person and hangs them on a skeleton's named bones. Dress adds skull, face,
 * hair, clothes and limbs, and hands the parts that can be recoloured to a QMWCharacterCustom
 * along with a setting from Farmhand. DressSide does the same for one arm and leg.
 * AddEquipmentHandles must come after Dress, because it finds by name the objects that Dress made,
 * such as Skull, Fringe and Footwear. Renaming one therefore means changing both places.
 */
namespace Fernhallow.Content;

/// <summary>How a person looks: head, hair, dungarees and boots, made in white and dyed by a customisation.</summary>
public static class Outfits
{
    /// <summary>
    /// Marks the parts whose colour comes from a setting. Skin, buttons and soles carry their own
    /// colours instead.
    /// </summary>
    private static readonly Color Dye = Color.White;

    private static readonly Shape Head = Ball(Figure.HeadRadius, Palette.Skin)
        + Blob(0.1f, 0.15f, 0.12f, Palette.Skin).At(0.41f, -0.04f).Paired();

    /// <summary>
    /// The cap is tipped back by 42 degrees to clear the face. The five tufts are set out in front
    /// and then swung round to 116, 148, 180, 212 and 244 degrees, evenly about the back of the
    /// head.
    /// </summary>
    private static readonly Shape HairCap = Group(
        SmoothLathe(Dye, (0.36f, -0.05f), (0.455f, 0.02f), (0.43f, 0.2f), (0.28f, 0.39f), (0, 0.47f)).Turned(x: -42),
        Many(5, i => Blob(0.24f, 0.3f, 0.16f, Dye).Turned(x: 12).At(0, -0.17f, 0.35f).Turned(y: 116 + 32 * i)),
        Blob(0.1f, 0.26f, 0.14f, Dye).At(0.395f, 0.09f, 0.08f).Paired());

    /// <summary>
    /// Four locks are tilted up from the face to the brow and fanned to -45, -15, 15 and 45
    /// degrees. They are kept apart from the cap so that a hat can replace them alone.
    /// </summary>
    private static readonly Shape Fringe = Group(
        Many(4, i => Blob(0.23f, 0.25f, 0.12f, Dye).Turned(z: 24).At(z: 0.41f).Turned(x: -44, y: -45 + 30 * i)),
        Tube(0.05f, 0.02f, Dye, new(0, 0.44f, -0.02f), new(0.02f, 0.56f, 0), new(0.11f, 0.61f, 0.06f)),
        Tube(0.04f, 0.018f, Dye, new(0, 0.44f, -0.04f), new(-0.04f, 0.53f, -0.06f), new(-0.11f, 0.54f, -0.08f)));

    /// <summary>
    /// Ring repeats the strap's front half behind the body and Paired mirrors both, which makes two
    /// whole straps. The rods carry on from their back ends at (0.11, 0.2, -0.28).
    /// </summary>
    private static readonly Shape Dungarees = Group(
        SmoothLathe(Dye, (0, -0.29f), (0.23f, -0.24f), (0.345f, -0.08f), (0.335f, 0.08f)),
        Box(0.3f, 0.2f, 0.08f, Dye).Turned(x: -10).At(0, 0.13f, 0.285f),
        Tube(0.035f, 0.035f, Dye, new(0.11f, 0.2f, 0.28f), new(0.15f, 0.35f, 0.16f), new(0.15f, 0.39f, 0)).Ring(2).Paired(),
        Rod(new(0.11f, 0.2f, -0.28f), new(0.09f, 0.05f, -0.315f), 0.035f, Dye).Paired());

    private static readonly Shape Buttons = Ball(0.035f, Palette.Gold).At(0.11f, 0.2f, 0.315f).Paired();
    /// <summary>
    /// Starts at 0.02, below the dungarees' rim at 0.08, and is slightly narrower there, so it
    /// tucks in without a gap.
    /// </summary>
    private static readonly Shape Shirt = SmoothLathe(Dye, (0.325f, 0.02f), (0.3f, 0.2f), (0.21f, 0.36f), (0, 0.43f));
    private static readonly Shape Mitten = Blob(0.2f, 0.24f, 0.23f, Palette.Skin) + Ball(0.052f, Palette.Skin).At(-0.02f, 0.02f, 0.12f);
    private static readonly Shape Shoe = Dome(0.155f, Dye).Scaled(1, 1.25f, 1.5f).At(0, 0.05f, 0.08f);
    /// <summary>
    /// Reaches from 0 to 0.06, so it overlaps the shoe, which is set at 0.05, and its underside
    /// lies at the foot bone's origin.
    /// </summary>
    private static readonly Shape Sole = Cylinder(0.165f, 0.06f, Palette.Cream).Scaled(1, 1, 1.48f).At(0, 0.03f, 0.08f);
    private static readonly Shape ShoeTop = Taper(0.125f, 0.14f, 0.15f, Dye).Standing()
        + Torus(0.13f, 0.03f, Dye.Darker(0.12f)).At(y: 0.15f);

    // Sleeves and trouser legs hang on a limb's first joint, whose scale is the limb's thickness.
    private static readonly Mesh[] Sleeves = [Cuff(1.2f).Mesh, Ball(0.14f, Dye).Scaled(6).At(y: 0.3f).Mesh];
    /// <summary>
    /// Lengths here count in limb thicknesses: Cuff divides 1.15 by 5 for its profile and scales by
    /// 5 again, so the leg ends 1.15 thicknesses down the joint.
    /// </summary>
    private static readonly Shape TrouserLeg = Cuff(1.15f);

    /// <summary>
    /// Shared by the hair setting and the eyebrows that AddFace makes, so that the two match.
    /// </summary>
    public static Color Hair { get; } = Color.Hex(0x9A5A36);

    /// <summary>
    /// Each call makes a new setting, so Dress can give the custom and the default one separately
    /// and a change to one leaves the other alone. The Sleeves array is still common to them all.
    /// </summary>
    public static QMWCharacterCustomSetting Farmhand(Color shirt, Color dungarees) => new()
    {
        shirtColor = shirt,
        sleeveMeshs = Sleeves,
        armColor = Palette.Skin,
        legColor = Palette.Skin,
        enablePants = true,
        pantsColor = dungarees,
        enableShoes = true,
        shoesColor = Palette.Red,
        enableShoeTops = true,
        shoeTopsColor = Palette.Red,
        hairColor = Hair,
    };

    /// <summary>Builds a person on the standard bones of a skeleton, animated or physical.</summary>
    public static QMWCharacterCustom Dress(this SceneObject skeleton, Color shirt, Color dungarees)
    {
        // The skull sits at the middle of the head, while the Head bone is at the neck. AddFace
        // measures its features from that middle.
        var (body, head) = (skeleton.Bone("Body"), skeleton.Bone("Head").AddChild("Skull", Figure.Head).Looks(Head));
        var hair = head.AddChild("Hair");
        head.AddFace(Hair);
        body.AddChild("Buttons").Looks(Buttons);
        // The limbs are made inside this initialiser, and DressSide looks up their Start joints,
        // so both sides can only be dressed afterwards.
        var custom = skeleton.Add(new QMWCharacterCustom
        {
            enableCustomOnAwake = true,
            customSetting = Farmhand(shirt, dungarees),
            defaultSetting = Farmhand(shirt, dungarees),
            limbsMgr = skeleton.AddHumanLimbs(Palette.Skin, Palette.Skin),
            hair1 = hair.AddChild("HairCap").Looks(HairCap),
            hair2 = hair.AddChild("Fringe").Looks(Fringe),
            body = body.AddChild("Dungarees").Looks(Dungarees),
            shirt = body.AddChild("Shirt").Looks(Shirt),
        });
        (custom.lSleeve, custom.lPant, custom.lShoe, custom.lShoeTop) = DressSide(skeleton, "L");
        (custom.rSleeve, custom.rPant, custom.rShoe, custom.rShoeTop) = DressSide(skeleton, "R");
        return custom;
    }

    /// <summary>The points at which a dressed person wears things.</summary>
    public static void AddEquipmentHandles(this SceneObject skeleton)
    {
        var head = skeleton.Bone("Skull");
        var hair = head.Add(new QMWOriHairRotCtrler { hairHandle = skeleton.Bone("Hair") });
        // Hair for this handle replaces the whole Hair object, cap and fringe, whereas a hat below
        // replaces only the fringe and tells the hair controller when it goes on or off.
        Handle(head, "HairHandleBone", [hair.hairHandle]);
        var hat = Handle(head, "HatHandleBone", [skeleton.Bone("Fringe")]);
        hat.onEquipUEvent.Bind(hair.OnEquipHat);
        hat.onUnEquipUEvent.Bind(hair.OnUnEquipHat);
        Handle(skeleton.Bone("Body"), "ClothHandleBone", [skeleton.Bone("Buttons")]);
        Pair("RShoeHandleBone", side => skeleton.Bone(side + "Foot"), "Footwear");
        Pair("RGloveHandleBone", side => skeleton.Bone(side + "Hand"), "Mitten");
        // Nothing is worn at the knee by default, so there is nothing to replace and the handle
        // gets an empty list.
        Pair("RKneeHandleBone", side => skeleton.Bone(side + "Leg").Bone("Lower"), null);

        void Pair(string name, Func<string, SceneObject> placeOn, string? replaces)
        {
            var (left, right) = (placeOn("L"), placeOn("R"));
            // Only the right handle bears the given name. The left is called HandleBone in every
            // pair and is reached through the right one's links, so one name serves both sides.
            Handle(right, name, replaces is null ? [] : [right.Bone(replaces)]).linkHandleBones =
                [Handle(left, "HandleBone", replaces is null ? [] : [left.Bone(replaces)])];
        }

        static QMWEquipmentHandleBone Handle(SceneObject on, string name, SceneObject[] replaces) =>
            on.AddChild(name).Add(new QMWEquipmentHandleBone { boneName = name, oriEquipObj = replaces });
    }

    /// <summary>
    /// Returns sleeve, trouser leg, shoe and shoe top in the order in which Dress unpacks them. All
    /// four have the same type, so the compiler will not notice a swap.
    /// </summary>
    private static (SceneObject, SceneObject, SceneObject, SceneObject) DressSide(SceneObject skeleton, string side)
    {
        skeleton.Bone(side + "Hand").AddChild("Mitten").Looks(Mitten);
        // Holds shoe and shoe top under one object, so that a single handle can replace both.
        var footwear = skeleton.Bone(side + "Foot").AddChild("Footwear");
        var shoe = footwear.AddChild("Shoe").Looks(Shoe);
        shoe.AddChild("Sole").Looks(Sole);
        return (
            skeleton.Bone(side + "Arm").Bone("Start").AddChild("Sleeve").With(new MeshView { Mesh = Sleeves[0] }),
            skeleton.Bone(side + "Leg").Bone("Start").AddChild("TrouserLeg").Looks(TrouserLeg),
            shoe,
            footwear.AddChild("ShoeTop", new(0, 0.1f, 0)).Looks(ShoeTop));
    }

    // Made small and scaled up, to get the few sides that suit its size on screen.
    private static Shape Cuff(float length) =>
        Lathe(Dye, (0, -0.13f), (0.095f, -0.1f), (0.137f, 0), (0.144f, length / 5), (0, length / 5)).Scaled(5);
}
