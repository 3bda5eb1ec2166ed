namespace Fernhallow.Content;

/// <summary>Things that only stand there and make the island look lived in. Their fronts face south.</summary>
public static partial class Scenery
{
    /// <summary>For leaves and petals, which the wind moves.</summary>
    public static Material Breezy { get; } = new() { Sway = 0.12f, TwoSided = true };

    /// <summary>For windows, flames and crystals, which stay bright at night.</summary>
    public static Material Glowing { get; } = new() { Glow = 0.85f };

    /// <summary>Gives an object looks that never move.</summary>
    public static SceneObject Stands(this SceneObject thing, params IEnumerable<Shape> shapes) =>
        thing.With(new MeshView { Mesh = Group(shapes).Mesh, IsScenery = true });

    /// <summary>Adds parts that never move and that shine.</summary>
    public static SceneObject Shines(this SceneObject thing, params IEnumerable<Shape> shapes)
    {
        thing.AddChild("Glow")
            .Add(new MeshView { Mesh = Group(shapes).Mesh, IsScenery = true, Material = Glowing, Shadows = ShadowMode.Off });
        return thing;
    }

    private static Template Piece(string name, Action<SceneObject> describe) => Template.Define("Scenery " + name, describe);

    private static SceneObject Waves(this SceneObject thing, params IEnumerable<Shape> shapes) =>
        thing.With(new MeshView { Mesh = Group(shapes).Mesh, IsScenery = true, Material = Breezy, Shadows = ShadowMode.Off });

    /// <summary>An upright round obstacle, straight down to the ground so that nothing rides up it.</summary>
    private static SceneObject RoundObstacle(this SceneObject thing, float radius, float height) =>
        thing.With(new CapsuleCollider
        {
            Radius = radius,
            Height = height + 2 * radius,
            Center = new(0, height / 2 - radius / 2, 0)
        });

    private static SceneObject BoxObstacle(this SceneObject thing, float width, float height, float depth) =>
        thing.With(new BoxCollider { Size = new(width, height, depth), Center = new(0, height / 2, 0) });

    private static SceneObject Lights(this SceneObject thing, Vector3 from, Color color, float range)
    {
        thing.AddChild("Light", from).Add(new Lamp { Color = color, Range = range });
        return thing;
    }

    /// <summary>A ball of few triangles, for what stands about in hundreds.</summary>
    private static Shape Puff(float radius, Color color) => Ball(0.25f, color).Scaled(radius / 0.25f);

    /// <summary>The smallest ball there is: berries, spots, the hearts of flowers.</summary>
    private static Shape Bead(float radius, Color color) =>
        Lathe(color, (0, -0.04f), (0.035f, -0.018f), (0.035f, 0.018f), (0, 0.04f)).Scaled(radius / 0.04f);
}
