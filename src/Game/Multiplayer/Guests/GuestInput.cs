/*
 * Runs late in the frame on a connected guest that already has its player, and sends three kinds
 * of message: the backpack panel, the buttons and the axes. The panel and the buttons go out on
 * change, while the axes are also repeated at an interval. The sent fields remember what the host
 * was last told, so they must change together with each send.
 */
namespace Fernhallow.Game;

/// <summary>On a guest: sends the device's input to the host, which plays it for this guest's player.</summary>
public class GuestInput : Component
{
    /// <summary>Seconds between two reports of the axes when the stick itself has not changed.</summary>
    private const float AxesInterval = 1f / 30;

    private ulong sentHeld;
    private Vector2 sentMove;
    private bool pointerMoved;
    private uint axesNumber;
    private float axesSentAt;
    private (bool IsOpen, long Selected) sentPanel;

    protected override void OnLateUpdate()
    {
        if (Network.IsGuest && Network.IsClient && PlayerIdentifier.Player is not null)
        {
            SendBackpackPanel();
            SendButtons();
            SendAxes();
        }
    }

    private void SendButtons()
    {
        (ulong held, ulong tapped) = QMWPlayerInput.Instance.tempDisable ? (0, 0) : (Input.Device.Held, Input.Device.Pressed);
        // A tap is sent even if the held set is the same, as when a button goes down and up
        // between two frames. While input is disabled both are zero, so buttons that were held are
        // reported once as released.
        if (held != sentHeld || tapped != 0)
        {
            NetWriter message = GuestMessage.Buttons.Begin();
            message.Long((long)(sentHeld = held));
            message.Long((long)tapped);
            Network.SendToAll(message);
        }
    }

    private void SendAxes()
    {
        string name = PlayerIdentifier.LocalName;
        Vector2 move = QMWPlayerActionManager.Instance.GetMoveAxis();
        // Gathered over the frames that send nothing, so that a short pointer movement still
        // reaches the next report.
        pointerMoved |= Pointer.Delta != Vector2.Zero && !Pointer.IsOverUI;
        // A changed stick goes out at once; an unchanged one waits for the interval, which still
        // carries the camera and the aim.
        if (move == sentMove && Clock.UnscaledTime - axesSentAt < AxesInterval)
        {
            return;
        }

        (sentMove, axesSentAt) = (move, Clock.UnscaledTime);
        NetWriter message = GuestMessage.Axes.Begin();
        // Counts from 1, because the host starts at 0 and drops a number that is not above the
        // last one it took.
        message.UInt(++axesNumber);
        message.Vector2(move);
        message.Vector2(QMWPlayerActionManager.Instance.GetMoveAxis2(name));
        message.Rotation(Camera.Main?.Object.Rotation ?? Quaternion.Identity);
        message.Vector3(PlayerCursorMgr.GetCursor(name).Position);
        message.Bool(pointerMoved);
        // Unreliable, since a later report replaces a lost one.
        Network.Connections[0].Send(message, reliable: false);
        pointerMoved = false;
    }

    private void SendBackpackPanel()
    {
        (bool IsOpen, long Selected) panel = KiboBackpackUIMgr.TryGetInstance() is { Object.ActiveSelf: true } open
            ? (true, open.GetSelectedItemPrefabId())
            : (false, 0);
        if (panel != sentPanel)
        {
            sentPanel = panel;
            NetWriter message = GuestMessage.BackpackPanel.Begin();
            message.Bool(panel.IsOpen);
            message.Long(panel.Selected);
            Network.SendToAll(message);
        }
    }
}
