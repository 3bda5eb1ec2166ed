using System.Runtime.CompilerServices;

namespace Fernhallow.Engine;

/// <summary>A device's buttons as one frame sees them. A tap between two frames still counts as down for one.</summary>
internal sealed class ButtonStates<T> where T : struct, Enum
{
    private static readonly int Count = Enum.GetValues<T>().Max(IndexOf) + 1;

    private readonly State[] states = new State[Count];

    public bool AnyPressed { get; private set; }

    public bool IsDown(T button) => states[IndexOf(button)].Down;

    public bool WasPressed(T button) => states[IndexOf(button)].Pressed;

    public bool WasReleased(T button) => states[IndexOf(button)].Released;

    /// <summary>Down, by a press that the interface did not take for itself.</summary>
    public bool IsDownInWorld(T button) => states[IndexOf(button)] is { Down: true, Taken: false };

    /// <summary>Whether it was pressed for this frame; if so, the press is the caller's alone.</summary>
    public bool Take(T button) => WasPressed(button) && (states[IndexOf(button)].Taken = true);

    public void Set(T button, bool down)
    {
        if ((uint)IndexOf(button) >= Count)
            return;
        ref var state = ref states[IndexOf(button)];
        state.WentDown |= down && !state.DownOnDevice;
        state.DownOnDevice = down;
    }

    public void BeginFrame()
    {
        AnyPressed = false;
        foreach (ref var state in states.AsSpan())
        {
            bool down = state.DownOnDevice || state.WentDown;
            (state.Pressed, state.Released, state.Down, state.WentDown) = (state.WentDown, state.Down && !down, down, false);
            state.Taken &= !state.Pressed;
            AnyPressed |= state.Pressed;
        }
    }

    public void Reset() => Array.Clear(states);

    private static int IndexOf(T button) => Unsafe.BitCast<T, int>(button);

    private struct State
    {
        public bool DownOnDevice, WentDown, Down, Pressed, Released, Taken;
    }
}
