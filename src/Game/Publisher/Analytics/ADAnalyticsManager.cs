/*
 * Counts ad shows, clicks, finished levels and seconds of play in one AnalyticsData, and reports a
 * count when it equals an entry of its milestone list. Events arrive through Count and time
 * through OnUpdate; both end in ReportAction, which does nothing while the manager's isActive is
 * false, and otherwise saves before it posts. OnCreate loads the stored counters, so counting goes
 * on from the last saved state.
 */
using System.Text.Json;

namespace Fernhallow.Game;

public enum EPlayerAction { ACTIVE, LEVEL, NATIVE_SHOW, NATIVE_CLICK, VIDEO_CLICK, GameTime }

/// <summary>Keeps a few counters in the preferences and, only when switched on and given an address, posts their milestones.</summary>
public class ADAnalyticsManager : SingletonMonoBase<ADAnalyticsManager>
{
    private const string StorageKey = "_analyticsData";
    /// <summary>
    /// AnalyticsData keeps its values in public fields, which the serializer skips unless told to
    /// include them.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public bool isActive;
    public string m_URL = "", m_Pkg = "", m_App_Id = "";

    /// <summary>The device's advertising id.</summary>
    public string OAID = "";

    /// <summary>The seconds of play, and the counts of each kind, that are reported.</summary>
    public List<int> arr_Time = [60, 300, 600, 900, 1200, 1500, 1800],
        nativeShows = [2, 4, 6, 8, 10],
        nativeClicks = [1, 2, 3, 4, 5, 6],
        videoClicks = [1, 2, 3, 4, 5],
        level = [1, 2, 3, 4, 5];

    /// <summary>
    /// Many frames fall within the same whole second; the set lets only the first of them report.
    /// </summary>
    private readonly HashSet<int> reportedTimes = [];

    public AnalyticsData analyticsData { get; private set; } = new();

    public void GetOAID() { }

    public void GetOAID(string oaid)
    {
        Log.Info("get_OAID ===================================");
        OAID = oaid;
        if (!analyticsData.isActive)
        {
            // Set before the report, so that the Save inside ReportAction stores the flag too.
            analyticsData.isActive = true;
            ReportAction(EPlayerAction.ACTIVE, null);
        }
        Log.Info(oaid);
    }

    /// <summary>
    /// The count is raised before it is compared: the first show gives 1, which is no milestone,
    /// and the second gives 2, which is reported.
    /// </summary>
    public void OnNativeShow() => Count(EPlayerAction.NATIVE_SHOW, ++analyticsData.Native_Show_Count, nativeShows);

    public void OnNativeClick() => Count(EPlayerAction.NATIVE_CLICK, ++analyticsData.Native_Click_Count, nativeClicks);

    public void OnVideoClick() => Count(EPlayerAction.VIDEO_CLICK, ++analyticsData.Video_Click_Count, videoClicks);

    public void OnLevelFinish() => Count(EPlayerAction.LEVEL, ++analyticsData.Level, level);

    public void ReportAction(EPlayerAction action, int? value)
    {
        if (!isActive)
            return;
        Save();
        Log.Info("开始上报");
        // LEVEL has no word here, so its milestones are saved but not posted.
        string? text = action switch
        {
            EPlayerAction.ACTIVE => "active",
            EPlayerAction.NATIVE_SHOW => "screen",
            EPlayerAction.NATIVE_CLICK => "click",
            EPlayerAction.VIDEO_CLICK => "vclick",
            EPlayerAction.GameTime => "time",
            _ => null,
        };
        if (text is not null)
            Instance.StartRoutine(Post(BuildRequestData(text, value)));
    }

    /// <summary>
    /// A null value adds nothing to the action: ACTIVE sends "active", while 300 seconds of play
    /// send "time5".
    /// </summary>
    public WebForm BuildRequestData(string action, int? value) =>
        new WebForm().With("pkg", m_Pkg).With("imei", "").With("oaid", OAID).With("action", $"{action}{value}").With("APPID", m_App_Id);

    public void Load()
    {
        try
        {
            // Malformed text throws and starts the counters at zero; the JSON literal null
            // deserializes to null, which the fallback covers.
            analyticsData = JsonSerializer.Deserialize<AnalyticsData>(Preferences.Get(StorageKey), Json) ?? new();
        }
        catch (JsonException)
        {
            analyticsData = new();
        }
    }

    public void Save() => Preferences.Set(StorageKey, JsonSerializer.Serialize(analyticsData, Json));

    protected override void OnCreate()
    {
        Load();
        Log.Info($"_Storage_Data : {JsonSerializer.Serialize(analyticsData, Json)}");
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        int seconds = (int)(analyticsData.gameRuntime += Clock.UnscaledDeltaTime);
        if (arr_Time.Contains(seconds) && reportedTimes.Add(seconds))
            ReportAction(EPlayerAction.GameTime, seconds / 60);
    }

    protected override void OnDestroy()
    {
        // Counts between milestones are not saved as they happen, so quitting stores them.
        if (Run.IsQuitting)
            Save();
    }

    private void Count(EPlayerAction action, int count, List<int> milestones)
    {
        if (!milestones.Contains(count))
            return;
        Log.Info($"{action}:{count}");
        ReportAction(action, count);
    }

    private IEnumerable<Wait> Post(WebForm form)
    {
        var reply = form.Post(m_URL);
        // Waiting over frames keeps the read of Result below from blocking the game.
        yield return Wait.Until(() => reply.IsCompleted);
        Log.Info(reply.Result is { } text ? $"成功:{text}" : "失败");
        Save();
    }

    public sealed class AnalyticsData
    {
        /// <summary>The first launch has been reported.</summary>
        public bool isActive;

        /// <summary>Seconds played, over all runs.</summary>
        public float gameRuntime;

        public int Level, Native_Show_Count, Native_Click_Count, Video_Click_Count;
    }
}
