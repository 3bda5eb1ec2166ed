namespace Fernhallow.Engine;

/// <summary>One player's named actions and axes for this frame: from this device, or from a guest's over the network.</summary>
public sealed class InputState
{
    private ulong down, swallowed;

    /// <summary>Right and forward, each from -1 to 1.</summary>
    public Vector2 Move { get; set; }

    public Vector2 Look { get; set; }

    /// <summary>The actions that are down, one bit each (<see cref="InputBindings.BitOf"/>).</summary>
    public ulong Held => down & ~swallowed;

    /// <summary>The actions that went down for this frame.</summary>
    public ulong Pressed { get; private set; }

    /// <summary>The actions that came up for this frame.</summary>
    public ulong Released { get; private set; }

    public bool IsDown(string action) => (Held & Input.Bindings.BitOf(action)) != 0;

    public bool WasPressed(string action) => (Pressed & Input.Bindings.BitOf(action)) != 0;

    public bool WasReleased(string action) => (Released & Input.Bindings.BitOf(action)) != 0;

    /// <summary>The axis "Horizontal", "Vertical", "Mouse X" or "Mouse Y".</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => Move.X,
        "Vertical" => Move.Y,
        "Mouse X" => Look.X,
        "Mouse Y" => Look.Y,
        _ => 0,
    };

    /// <summary>
    /// Uses up a press: until it is let go, neither this action nor another that the same control raised is seen again.
    /// </summary>
    public void Consume(string action)
    {
        if (Input.Bindings[action] is not { } used)
            return;
        foreach (var other in Input.Bindings.Actions)
        {
            if (other == used || (WasPressed(other.Name) && other.SharesAControlWith(used)))
                swallowed |= Input.Bindings.BitOf(other.Name);
        }
        Pressed &= ~swallowed;
    }

    /// <summary>Begins a frame. An action in <paramref name="tapped"/> counts as pressed even if it is up again, or was down.</summary>
    public void Advance(ulong held, ulong tapped = 0)
    {
        held |= tapped;
        (Pressed, Released) = (held & ~down | tapped, Held & ~held);
        down = held;
        swallowed &= held & ~Pressed;
    }
}
