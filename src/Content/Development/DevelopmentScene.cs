namespace Fernhallow.Content;

/// <summary>The lawn on which a development scene stands, with a player at its middle and a note of the scene's keys.</summary>
public static class DevelopmentScene
{
    private const float Tile = 4;

    /// <param name="size">The side of the square lawn, which has no fence.</param>
    public static void Build(SceneObject scene, string[] keys, float size = 72)
    {
        PlayScene.Build(scene, Vector3.Zero);
        AddLawn(scene, size);
        var guides = scene.AddChild("Guides").Add(new Guides { Enabled = false });
        DevelopmentKey.On(guides.Object, Key.F3).Bind(guides.Toggle);
        scene.AddKeyHelp([.. keys, "F3: guide lines"]);
    }

    /// <summary>Chequered, so that distances and speeds can be judged by eye.</summary>
    public static void AddLawn(SceneObject scene, float size)
    {
        var lawn = scene.AddChild("Lawn").With(new BoxCollider { Center = new(0, -1, 0), Size = new(size, 2, size) });
        lawn.Layer = Layers.Ground;
        int tiles = (int)(size / Tile);
        lawn.Looks(Many(tiles * tiles, i =>
            Box(Tile, 0.5f, Tile, (i % tiles + i / tiles) % 2 == 0 ? Palette.Grass : Palette.GrassDark, round: 0)
                .At((i % tiles + 0.5f) * Tile - size / 2, -0.25f, (i / tiles + 0.5f) * Tile - size / 2)));
        MeshView.MarkScenery(lawn);
    }
}
