using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>Wooden signs that are read by walking up to them.</summary>
public static class Signs
{
    private static readonly Shape Post = Group(
        Cylinder(0.09f, 1.3f, WoodDark).Standing(),
        Box(1.5f, 0.9f, 0.14f, Wood).At(0, 1.25f, -0.08f),
        Box(1.24f, 0.66f, 0.04f, Cream).At(0, 1.25f, -0.16f),
        Rod(new(-0.42f, 1.42f, -0.18f), new(0.42f, 1.42f, -0.18f), 0.028f, Brown),
        Rod(new(-0.42f, 1.25f, -0.18f), new(0.3f, 1.25f, -0.18f), 0.028f, Brown),
        Rod(new(-0.42f, 1.08f, -0.18f), new(0.05f, 1.08f, -0.18f), 0.028f, Orange),
        Box(1.7f, 0.1f, 0.36f, Roof).At(0, 1.74f, -0.08f),
        Leaves(6, 0.3f, LeafLight, rise: 55));

    /// <summary>A sign that faces south. One line shows whole; several are paged through.</summary>
    public static QMWEasyChatInstance Readable(SceneObject parent, string name, Vector3 at, params string[] lines)
    {
        var sign = parent.AddChild(name, at).With(new BoxCollider { Size = new(1.2f, 1.7f, 0.35f), Center = new(0, 0.85f, 0) });
        MeshView.MarkScenery(sign.Looks(Post));
        return sign.Talks(2, lines);
    }
}
