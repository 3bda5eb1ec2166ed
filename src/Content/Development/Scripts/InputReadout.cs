/*
 * Polls key and pointer state on each update, listens to the jump action as well, and turns what
 * happened into lines in the shared DebugTipsText list. Build creates the on-screen list first,
 * then one object holding the input components and this readout. Polling and the jump callback
 * both go through Note, which drops what did not happen and keeps the list short.
 */
namespace Fernhallow.Content;

/// <summary>Writes what the three older input front ends report into the list of debugging tips.</summary>
public sealed class InputReadout : Component
{
    private const int MostTips = 8;

    private readonly MovementActions actions = new();
    private bool forbidden;

    public static void Build(SceneObject scene)
    {
        var list = scene.AddScreen("Read-out", ScreenLayer.Hud).AddLabel("", 26)
            .Sized(420, 320).Pin(Anchor.TopRight, -Theme.Margin, -170);
        list.Aligned(Anchor.TopRight).Outlined().Object.Add(new DebugTipsText());
        scene.AddChild("Older input").With(new PlayerInput(), new PlayerInputSwitcher(), new InputReadout());
    }

    protected override void OnCreate() =>
        actions.Gameplay.Jump.Notified += jump => Note(jump.Phase == ActionPhase.Performed, "OnJump");

    protected override void OnEnable() => actions.Enable();

    protected override void OnDisable() => actions.Disable();

    protected override void OnUpdate()
    {
        // The flag flips before it is passed on, so the first press sends true and the second
        // sends false.
        if (Keyboard.WasPressed(Key.N))
            InputManager.SetInputForbid(forbidden = !forbidden);
        Note(InputManager.GetKeyDown(Key.F), "InputManager: F");
        Note(PlayerInput.Instance.keyF.press, "F: press");
        Note(PlayerInput.Instance.keyF.longPress, "F: long press");
        if (Pointer.WasPressed(PointerButton.Middle) && ScreenRaycast.Instance.GetCurFrameHitInfo(out var hit))
            Note(true, $"Pointer on {hit.Object.Name}");
    }

    private static void Note(bool happened, string tip)
    {
        if (!happened)
            return;
        var tips = DebugTipsText.Instance;
        // Dropping the oldest line before adding makes a ninth tip push out the first, leaving
        // eight.
        if (tips.tipsTextList.Count == MostTips)
            tips.tipsTextList.RemoveAt(0);
        tips.AddTips(tip);
    }
}
