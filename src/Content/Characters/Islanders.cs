namespace Fernhallow.Content;

/// <summary>The islanders: rabbits on the same rig as people, each with a colour and one prop of their own.</summary>
public static class Islanders
{
    /// <summary>How far the tips of a rabbit's ears are above its object.</summary>
    public const float EarTips = 1.6f;

    /// <summary>
    /// A rabbit that stands at a place on the ground, facing south unless told otherwise. It turns to whoever talks to it, and
    /// cannot be pushed about. Like every character, its object is <see cref="Figure.Centre"/> above the ground.
    /// </summary>
    public static SceneObject Rabbit(
        this SceneObject parent, string name, Vector3 at, Color fur, Color clothes, RabbitProp prop, float yaw = 180)
    {
        var rabbit = parent.WalkingRabbit(name, at, fur, clothes, prop, yaw);
        rabbit.Require<Body>().Frozen |= Freeze.Position;
        return rabbit;
    }

    /// <summary>A rabbit that goes wherever its <see cref="QMWNPCMovementInput"/> is steered.</summary>
    public static SceneObject WalkingRabbit(
        this SceneObject parent, string name, Vector3 at, Color fur, Color clothes, RabbitProp prop, float yaw = 180)
    {
        var rabbit = parent.AddChild(name, at + Vector3.Up * Figure.Centre, yaw).Walks(new QMWNPCMovementInput(), speed: 4.5f);
        var rig = rabbit.AddHumanRig();
        rig.Bone("Body").Looks(Torso(fur, clothes));
        rig.Bone("Head").Looks(Head(fur).At(Figure.Head));
        foreach (var side in Figure.Sides)
        {
            rig.Bone(side.Letter + "Hand").Looks(Ball(0.115f, fur.Lighter(0.4f)));
            rig.Bone(side.Letter + "Foot").Looks(Blob(0.27f, 0.2f, 0.52f, fur.Lighter(0.4f)).At(0, 0.1f, 0.12f));
        }

        rig.AddHumanLimbs(fur, fur);
        rig.Bone(prop.Bone).Looks(prop.Shape);
        return rabbit;
    }

    private static Shape Torso(Color fur, Color clothes) => Group(
        SmoothLathe(fur, (0, -0.31f), (0.25f, -0.25f), (0.36f, -0.06f), (0.31f, 0.2f), (0.2f, 0.37f), (0, 0.43f)).Above(-0.1f, clothes),
        Torus(0.345f, 0.035f, clothes.Darker(0.15f)).At(y: -0.1f),
        Ball(0.032f, Palette.Cream).Row(2, y: 0.13f, z: -0.03f).At(0, 0.09f, 0.335f),
        Ball(0.14f, Palette.White).Lumpy(0.12f).At(0, -0.18f, -0.35f));

    private static Shape Head(Color fur) => Group(
        Ball(Figure.HeadRadius, fur),
        Ear(fur, flop: 0.05f).Turned(x: -8, z: -10).At(0.17f, 0.3f, -0.04f),
        Ear(fur, flop: 0.4f).Turned(x: -8, z: 14).At(-0.17f, 0.3f, -0.04f),
        Faces.Eye.OnHead(0.17f, 0.05f).Paired(),
        Faces.Cheek.OnHead(0.28f, -0.07f).Paired(),
        Blob(0.16f, 0.125f, 0.1f, Palette.White).OnHead(0.062f, -0.1f).Paired(),
        Blob(0.085f, 0.06f, 0.07f, Palette.Pink.Darker(0.1f)).At(z: 0.035f).OnHead(0, -0.04f),
        Box(0.085f, 0.085f, 0.03f, Palette.White).At(z: 0.025f).OnHead(0, -0.185f));

    private static Shape Ear(Color fur, float flop) =>
        (Blob(0.25f, 0.8f, 0.14f, fur) + Blob(0.14f, 0.56f, 0.07f, Palette.Pink).At(0, 0.03f, 0.048f))
        .At(y: 0.34f)
        .Warped(p => p + new Vector3(-0.5f, -0.3f, 0.8f) * flop * p.Y * p.Y * p.Y * 1.6f);
}
