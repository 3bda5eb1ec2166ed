namespace Fernhallow.Content;

/// <summary>The island: the one scene in which the game is played.</summary>
public static class IslandScene
{
    public static void Build(SceneObject scene)
    {
    }
}
