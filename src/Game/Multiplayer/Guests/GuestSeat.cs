using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>On the host: one guest's player. It feeds the guest's input to the action manager and reports what it is offered.</summary>
public sealed class GuestSeat(Connection guest, KiboPlayer player)
{
    private const int LongestQueue = 8;
    private const float FarthestAim = 1000, FastestLook = 1000;

    /// <summary>Seconds of silence after which a guest's sticks count as let go.</summary>
    private const float StaleAfter = 0.6f;

    private readonly InputState input = QMWPlayerActionManager.Instance.AddGuest(guest.PlayerName);
    private readonly List<(ulong Held, ulong Tapped)> buttons = [];
    private readonly List<InputDesc> offers = [], sentOffers = [];
    private ulong held;
    private uint axesNumber;
    private float axesHeardAt;
    private string? sentTip;
    private bool sentPullPrompt;

    /// <summary>Whether the guest has moved its pointer over the world since its last report.</summary>
    public bool HasMovedPointer { get; private set; }

    private string Name => guest.PlayerName;

    /// <summary>Sends a text for the screen of the named player, and returns false if that is no guest.</summary>
    public static bool SendText(string? playerName, GuestMessage kind, string? text)
    {
        if (Network.GuestNamed(playerName) is not { } guest)
        {
            return false;
        }

        NetWriter message = kind.Begin();
        message.Text(text);
        guest.Send(message);
        return true;
    }

    public void ReadButtons(NetReader message)
    {
        (ulong down, ulong tapped) = ((ulong)message.Long(), (ulong)message.Long());
        if (buttons.Count < LongestQueue)
        {
            buttons.Add((down, tapped));
        }
        else
        {
            buttons[^1] = (down, tapped | buttons[^1].Tapped);
        }
    }

    public void ReadAxes(NetReader message)
    {
        (uint number, Vector2 move, Vector2 look) = (message.UInt(), message.Vector2(), message.Vector2());
        (Quaternion camera, Vector3 aim, bool pointerMoved) = (message.Rotation(), message.Vector3(), message.Bool());
        if (number <= axesNumber)
        {
            return;
        }

        (axesNumber, axesHeardAt, HasMovedPointer) = (number, Clock.UnscaledTime, pointerMoved);
        input.Move = Vector2.Clamp(move, -Vector2.One, Vector2.One);
        input.Look = Vector2.Clamp(look, new(-FastestLook), new(FastestLook));
        Scene.Find<NetworkCameraRotationHelper>()?.SetCameraRotation(Name, camera);
        Scene.Find<NetworkCursorHelper>()?.CmdSetCursorPos(Name, Vector3.Clamp(aim, new(-FarthestAim), new(FarthestAim)), Vector3.Up);

        // The wire has cost the guest its wait already: the walk answers in this frame's steps, not in the next frame's.
        player.Get<CharacterManager>()?.TakeCommandNow();
    }

    /// <summary>One change of the buttons a frame, so that presses which arrive together still count one by one.</summary>
    public void BeginFrame()
    {
        ulong tapped = 0;
        if (buttons.Count > 0)
        {
            (held, tapped) = buttons[0];
            buttons.RemoveAt(0);
        }

        input.Advance(held, tapped);
        if (Clock.UnscaledTime - axesHeardAt > StaleAfter)
        {
            (input.Move, input.Look) = (Vector2.Zero, Vector2.Zero);
        }
    }

    public void EndFrame()
    {
        offers.Clear();
        offers.AddRange(QMWPlayerActionManager.Instance.Offers.Where(offer => offer.playerName == Name));
        if (!offers.SequenceEqual(sentOffers))
        {
            sentOffers.Clear();
            sentOffers.AddRange(offers);
            NetWriter message = GuestMessage.Offers.Begin();
            message.Value(offers);
            guest.Send(message);
        }

        if (player.Get<QMWPlayerInteractionManager>()?.FocusHint is var tip && tip != sentTip)
        {
            SendText(Name, GuestMessage.FocusTip, sentTip = tip);
        }

        if (PullPrompt.AppliesTo(player.Object) != sentPullPrompt)
        {
            NetWriter message = GuestMessage.PullPrompt.Begin();
            message.Bool(sentPullPrompt = !sentPullPrompt);
            guest.Send(message);
        }
    }

    /// <summary>The player lets go of everything and goes. Its backpack waits under its name.</summary>
    public void Vacate()
    {
        SceneObject body = player.Object;
        if (body.Get<PBRagDollSwitcher>() is { isRagDoll: true } fallen)
        {
            fallen.SwitchToOriginal();
        }

        if (body.Get<PBRider>() is { vehicle: not null } rider)
        {
            rider.GetOutOfVehicle();
        }

        body.Get<PBRagDollSwitcher>()?.StopAllPlayAction(body);
        QMWPlayerActionManager.Instance.RemoveGuest(Name);
        Scene.Find<KiboBackpackHelper>()?.SetUIActive(Name, false);

        // At once, so that the name is free for whoever joins in this same frame.
        player.pbSkeleton?.DestroyNow();
        body.DestroyNow();
    }
}
