/*
 * Polls the device each frame and sends what changed to QMWPlayerInputHandler. Axes go out only
 * when they differ from the value last sent, while buttons become text triggers for Down, Held and
 * Up. OnCreate must fill actionDict before OnEnable builds a press and a release handler for each
 * action, and OnUpdate relies on both. pressingDict remembers which buttons are down between
 * frames.
 */
namespace Fernhallow.Game;

/// <summary>Turns this device's actions into triggers such as [P1, FirstInteract, GetKeyDown], and passes on its two axes.</summary>
public class QMWPlayerInput : SingletonMono<QMWPlayerInput>
{
    public const string FirstPlayerName = "P1";

    /// <summary>The player who sits at this machine.</summary>
    public string playerName = FirstPlayerName;

    private readonly Dictionary<string, ActionBinding> actionDict = [];
    private readonly Dictionary<string, Action> preformHandlerDict = [];
    private readonly Dictionary<string, Action> cancelHandlerDict = [];
    private readonly Dictionary<string, bool> pressingDict = [];
    private readonly Dictionary<InputDesc, string> triggerTexts = [];
    private QMWPlayerInputHandler inputHandler = null!;

    // The values last passed on for "Move" and "Move2".
    private Vector2 moveAction, moveAction2;

    /// <summary>While set, the local player's buttons and axes read as at rest.</summary>
    public bool tempDisable { get; private set; }

    protected override int StepOrder => -20;

    private static InputState playerInput => Input.Device;

    public void TempDisable(bool disable)
    {
        tempDisable = disable;
        if (!disable)
            return;
        // OnUpdate passes no axes on while disabled, so the zeros are sent here. They are also
        // stored as the last values, so a stick still held when input returns counts as a change
        // and is sent again.
        OnMove(Vector2.Zero);
        OnMove2(Vector2.Zero);
    }

    public bool IsActionTriggered(string actionName) => actionDict.ContainsKey(actionName) && playerInput.WasPressed(actionName);

    protected override void OnCreate()
    {
        inputHandler = QMWPlayerInputHandler.Instance;
        foreach (var action in Input.Bindings.Actions)
            (actionDict[action.Name], pressingDict[action.Name]) = (action, false);
    }

    protected override void OnEnable()
    {
        foreach (string action in actionDict.Keys)
        {
            preformHandlerDict[action] = () => SetPressing(action, true);
            cancelHandlerDict[action] = () => SetPressing(action, false);
        }
    }

    protected override void OnUpdate()
    {
        if (!tempDisable && playerInput.Move != moveAction)
            OnMove(playerInput.Move);
        if (!tempDisable && playerInput.Look != moveAction2)
            OnMove2(playerInput.Look);

        // A press gives Down and Held in the same frame, and a release gives Up without Held. A
        // tap that begins and ends within one frame still gives Down first, with its Up left to a
        // later frame.
        foreach (string action in actionDict.Keys)
        {
            if (playerInput.WasPressed(action))
                preformHandlerDict[action]();
            else if (pressingDict[action] && !playerInput.IsDown(action))
                cancelHandlerDict[action]();
            // The pressed state is kept up to date even while disabled, so a button let go in the
            // meantime does not come back as held.
            if (pressingDict[action] && !tempDisable)
                Trigger(action, InputDesc.Held);
        }
    }

    private void OnMove(Vector2 axis) => inputHandler.SetMoveAxis(playerName, moveAction = axis);

    private void OnMove2(Vector2 axis) => inputHandler.SetMoveAxis2(playerName, moveAction2 = axis);

    private void SetPressing(string action, bool pressing)
    {
        pressingDict[action] = pressing;
        Trigger(action, pressing ? InputDesc.Down : InputDesc.Up);
    }

    private void Trigger(string action, string phase)
    {
        var desc = new InputDesc(playerName, action, phase, null);
        // Held needs its text every frame, so each text is built once and reused. This relies on
        // InputDesc comparing by value, as the key is made anew each time.
        if (!triggerTexts.TryGetValue(desc, out string? text))
            triggerTexts[desc] = text = desc.ToString();
        inputHandler.TriggerAction(text);
    }
}
