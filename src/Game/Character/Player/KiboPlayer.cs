namespace Fernhallow.Game;

/// <summary>Marks an object as a player, and links it to its visible body.</summary>
public class KiboPlayer : Component
{
    /// <summary>The key by which input, cameras and the network address this player.</summary>
    public string playerName = "";

    public string playerShowName = "";

    /// <summary>The physics skeleton, which is spawned apart and attached.</summary>
    public SceneObject? pbSkeleton;
}
