namespace Fernhallow.Game;

/// <summary>Offers the switch, the selfie pose and the zoom to whoever holds the camera.</summary>
public class CameraButtons : Component, IQMWActionHandler
{
    /// <summary>One button zooms both ways, turning round each time it is let go.</summary>
    private bool zoomsOut;

    public void RegisterActionOnUpdate()
    {
        // A photo is taken and kept on this machine, so a guest would never see its own.
        if (Require<PickableObject>().HolderName is not { } player || Network.GuestNamed(player) is not null)
        {
            return;
        }

        var camera = Require<QMWCameraProp>();
        if (QMWPlayerActionManager.Offer(player, Actions.ItemInteract, camera.camIsOn ? "关机" : "开机").Pressed)
        {
            (camera.camIsOn ? (Action)camera.TurnOffCamera : camera.TurnOnCamera)();
        }

        if (!camera.camIsOn)
        {
            return;
        }

        if (QMWPlayerActionManager.Offer(player, Actions.FInteract, "自拍").Pressed)
        {
            camera.TurnSelfieCamera();
        }

        var zoom = QMWPlayerActionManager.Offer(player, Actions.ThirdInteract, zoomsOut ? "拉远" : "拉近");
        if (zoom.Held)
        {
            (zoomsOut ? (Action)camera.ZoomOut : camera.ZoomIn)();
        }

        zoomsOut ^= zoom.Released;
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);
}
