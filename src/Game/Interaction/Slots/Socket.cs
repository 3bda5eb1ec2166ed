namespace Fernhallow.Game;

/// <summary>Says which kind of plug a socket takes.</summary>
public class Socket : Component
{
    public Plug.PlugType acceptPlugType;
}
