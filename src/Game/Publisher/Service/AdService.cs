namespace Fernhallow.Game;

/// <summary>
/// The publisher's services, done offline: it shows no advertisement and contacts nobody. Each request tells whether it was
/// taken up, and answers come back later as named messages.
/// </summary>
public class AdService : SingletonMono<AdService>
{
    /// <summary>The key, and the text, of the message that says that the treasure box was clicked.</summary>
    public const string TreasureBoxKey = "key_TreasureBox", TreasureBoxAnswer = "1001";

    public SceneObject treasureIcon = null!;
    public SceneObject videoCard = null!;
    public SceneObject privacyPage = null!, customerServicePage = null!, moreGamesPage = null!;

    /// <summary>The advice on healthy play that shows until the island opens.</summary>
    public SceneObject loadingPanel = null!;

    /// <summary>Seconds for which the treasure icon waits to be clicked, and for which the video's card shows.</summary>
    public float treasureIconTime = 8, videoTime = 2;

    private readonly Dictionary<string, Action<string>> callbacks = [];
    private Routine? hidingIcon;
    private bool logsMessages = true;

    public static bool ShowInterstitial(params object[] args) => true;

    public static bool ShowSecondInterstitial(params object[] args) => true;

    public static bool ShowTreasureBox(params object[] args) => TryGetInstance()?.OfferTreasure() == true;

    /// <param name="args">The key of the message to send when the video has been watched.</param>
    public static bool ShowRewardedVideo(params object[] args) => args is [string key] && TryGetInstance()?.PlayVideo(key) == true;

    public static bool ShowPrivacyPolicy(params object[] args) => Open(TryGetInstance()?.privacyPage);

    public static bool ShowCustomerService(params object[] args) => Open(TryGetInstance()?.customerServicePage);

    public static bool ShowMoreGames(params object[] args) => Open(TryGetInstance()?.moreGamesPage);

    /// <summary>A key has one callback; a later one replaces it.</summary>
    public static void RegisterCallback(string key, Action<string> callback) => TryGetInstance()?.callbacks[key] = callback;

    public static void SetLoadingPanelVisible(bool visible) => TryGetInstance()?.loadingPanel.SetActive(visible);

    public static void SetLogCanvasEnabled(bool enabled) => TryGetInstance()?.logsMessages = enabled;

    public void OnTreasureClicked()
    {
        treasureIcon.SetActive(false);
        SendNativeMessage(TreasureBoxKey, TreasureBoxAnswer);
    }

    protected override int StepOrder => -5;

    protected override void OnCreate()
    {
        if (TryGetInstance() == this)
            Scene.Persist(Object);
        else
            Object.Inactive().Destroy();
    }

    // There is no advertising id to pass on.
    protected override void OnStart() => Get<ADAnalyticsManager>()?.GetOAID("");

    private static bool Open(SceneObject? page)
    {
        page?.SetActive(true);
        return page is not null;
    }

    private bool OfferTreasure()
    {
        hidingIcon?.Stop();
        hidingIcon = StartRoutine(ShowFor(treasureIcon, treasureIconTime));
        return true;
    }

    private bool PlayVideo(string key)
    {
        if (videoCard.ActiveSelf)
            return false;
        StartRoutine(ShowFor(videoCard, videoTime, then: () => SendNativeMessage(key, "")));
        return true;
    }

    private static IEnumerable<Wait> ShowFor(SceneObject piece, float seconds, Action? then = null)
    {
        piece.SetActive(true);
        yield return Wait.UnscaledSeconds(seconds);
        piece.SetActive(false);
        then?.Invoke();
    }

    /// <summary>The service outlives scenes, and so may outlive whoever asked.</summary>
    private void SendNativeMessage(string key, string text)
    {
        if (logsMessages)
            Log.Info($"Native message {key}: {text}");
        if (callbacks.TryGetValue(key, out var callback) && (callback.Target is null || callback.Target.IsAlive()))
            callback(text);
    }
}
