namespace Fernhallow.Game;

/// <summary>Says which sockets a plug fits.</summary>
public class Plug : Component
{
    public enum PlugType
    {
        Normal,
        Micro,
    }

    public PlugType plugType;
}
