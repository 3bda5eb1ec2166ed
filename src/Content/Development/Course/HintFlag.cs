/*
 * Offers the player a few actions while they stand near a flag, to show how the action manager
 * settles rival claims on one key. Build makes the flag and the screen parts that the hint
 * managers fill in. OnStart registers the flag as a handler, and RegisterActionOnUpdate then puts
 * forward its actions afresh at each call, as long as the player is within 3 units. An action that
 * runs reports itself in the note at the bottom of the screen.
 */
namespace Fernhallow.Content;

/// <summary>A flag at which pending actions compete for keys, with the overlays that show the winners.</summary>
public sealed class HintFlag : Component, IQMWActionHandler
{
    private const string Forbidden = "Forbidden";

    public static void Build(SceneObject scene, SceneObject station)
    {
        station.Looks(Rod(default, new(0, 2.4f, 0), 0.05f, Palette.White), Slab(0.05f, Palette.Red, (0, 1.7f), (1, 2.05f), (0, 2.4f)));
        station.Add(new HintFlag());

        var screen = scene.AddScreen("Key hints", ScreenLayer.Hud);
        var plate = screen.AddPanel("Lines", 0, 0).Pin(Anchor.Top, y: -40).Inactive();
        screen.Add(new GenericHintMgr { hintUI = plate, background = plate.Require<UIRect>(), textMesh = plate.AddParagraph("", 28) });
        screen.Add(new KiboInputHintMgr());
        screen.Add(new QMWHintManager
        {
            hintBodyList = [.. Enumerable.Range(0, 3).Select(row => AddHintBody(screen, 300 + row * 70))],
            mobileHintList = [AddHintBody(screen, 80), AddHintBody(screen, 150)],
        });

        var note = screen.AddRect("Last run").AsPill().Pin(Anchor.Bottom, y: 160).Inactive();
        note.AddCaption("");
        screen.Add(new InteractHintManager { hintObject = note });
    }

    public void RegisterActionOnUpdate()
    {
        if (PlayerIdentifier.Player is not { } player || Vector3.Distance(player.Position, Object.Position) > 3)
        {
            // Leaving the flag also clears the note of the last run; at a distance of exactly 3
            // the actions are still offered.
            InteractHintManager.HideHintText();
            return;
        }
        // Bow has SecondInteract to itself, while Wave and Nod both claim FirstInteract with
        // priorities 2 and 1, so the manager has to choose between them.
        Compete(Actions.SecondInteract, "Bow", priority: 0);
        Compete(Actions.FirstInteract, "Wave", priority: 2);
        Compete(Actions.FirstInteract, "Nod", priority: 1);
        // The note shows this label only if the press gets past the condition added in OnStart.
        if (QMWPlayerActionManager.Offer(QMWPlayerActionManager.LocalPlayerName, Actions.ItemInteract, Forbidden).Pressed)
            InteractHintManager.ShowHintText(Forbidden, InteractHintType.KeyF);
    }

    protected override void OnStart()
    {
        QMWPlayerActionManager.Instance.RegisterActionHandler(this);
        // Turns down a pending action by its label alone, so the text offered must be this same
        // constant. The condition is added for the local player, not just for this flag.
        QMWPlayerActionManager.AddActionCondition(
            QMWPlayerActionManager.LocalPlayerName, pending => pending.desc.keyDesc != Forbidden);
    }

    private static void Compete(string action, string label, int priority) => QMWPlayerActionManager.Instance.AddPendingAction(new(
        priority,
        () => InteractHintManager.ShowHintText($"Ran: {label}", InteractHintType.MouseLeft),
        new InputDesc(QMWPlayerActionManager.LocalPlayerName, action, InputDesc.Down, label)));

    private static SceneObject AddHintBody(SceneObject screen, float y)
    {
        // The 380 turns the callers' heights into offsets from the anchor: the three rows at 300,
        // 370 and 440 land at -80, -10 and 60, and the mobile pair at -300 and -230.
        var body = screen.AddRect("Hint").AsPill().Pin(Anchor.Right, -Theme.Margin, y - 380).Inactive();
        body.AddCaption("Hint", 28);
        return body.With(new HintTypeSelector
        {
            mouseLeftObj = body.AddKeyCap("Left button").Object.Parent!,
            mouseRightObj = body.AddKeyCap("Right button").Object.Parent!,
            keyFObj = body.AddKeyCap("F").Object.Parent!,
        });
    }
}
