namespace Fernhallow.Game;

/// <summary>The stack of toasts: the newest sits at the container's origin and pushes the older ones up.</summary>
public class EasyNotificationUI : Component
{
    /// <summary>One toast: a rectangle with a label below it, and a group if it is to fade.</summary>
    public SceneObject notificationPrefab = null!;

    public SceneObject notificationParent = null!;
    public float lineSpace = 15;
    public float notificationDuration = 3;

    /// <summary>The last seconds of the duration, in which a toast fades.</summary>
    public float notificationFadeDuration = 0.5f;

    public float verticalLerpSpeed = 10;
    public float horizontalLerpSpeed = 5;
    public float showDelayTime = 0.1f;

    /// <summary>Where a toast slides in from, less 100 of height.</summary>
    public Vector3 localPosBias = new(-200, 0, 0);

    /// <summary>Oldest first.</summary>
    public List<NotificationInfo> activeNotifications = [];

    public void CreateNewNotification(string message) => CreateNewNotification(message, null);

    public void CreateNewNotification(string message, string? playerName)
    {
        EasyMethodHandler.InvokeMethod(this, playerName, CreateNewNotificationImpl, message);
        GuestSeats.ShareToast(message, playerName);
    }

    protected override void OnUpdate()
    {
        var vertical = Maths.Clamp01(TimeLerp.NormalizedLerpProcess(verticalLerpSpeed));
        var horizontal = Maths.Clamp01(TimeLerp.NormalizedLerpProcess(horizontalLerpSpeed));
        var offset = 0f;
        for (var i = activeNotifications.Count - 1; i >= 0; i--)
        {
            var info = activeNotifications[i];
            var toast = info.notification;
            info.elapsedTime += Clock.DeltaTime;
            var remaining = notificationDuration - info.elapsedTime;
            if (remaining < 0)
            {
                toast.SetActive(false);
                toast.Destroy();
                activeNotifications.RemoveAt(i);
                continue;
            }

            if (remaining < notificationFadeDuration)
            {
                toast.Get<UIGroup>()?.Alpha = remaining / notificationFadeDuration;
            }

            if (info.elapsedTime >= 0)
            {
                toast.SetActive(true);
                var at = toast.LocalPosition;
                toast.LocalPosition = new Vector3(at.X - horizontal * at.X, at.Y + vertical * (offset - at.Y), 0);
            }

            offset += toast.Get<UIRect>()!.Height + lineSpace;
        }
    }

    private void CreateNewNotificationImpl(string message)
    {
        var toast = notificationPrefab.Spawn(notificationParent);
        toast.LocalPosition = localPosBias + new Vector3(0, 100, 0);
        toast.GetInChildren<Label>()!.Text = EasyLocalText.Localized(message);
        Canvas.Arrange(toast);
        toast.SetActive(false);
        activeNotifications.Add(new NotificationInfo(toast, -showDelayTime));
    }

    /// <summary>A toast and the seconds since it first showed.</summary>
    public class NotificationInfo(SceneObject notification, float elapsedTime)
    {
        public SceneObject notification = notification;
        public float elapsedTime = elapsedTime;
    }
}
