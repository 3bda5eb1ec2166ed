/*
 * Drives the treasure box offer with an endless routine and a callback. OnStart registers
 * ShowBoxHanler under TreasureBoxKey and then starts ShowBoxes, which calls ShowBox at each turn.
 * The answer comes back as text, and only TreasureBoxAnswer opens the form.
 */
namespace Fernhallow.Game;

/// <summary>Asks for the treasure box every few minutes, for the rest of the run, and opens its form when it is clicked.</summary>
public class BoxUiManager : Component
{
    private const float FirstBoxAfter = 120, BoxEvery = 180;

    public SceneObject OpenboxForm = null!;
    public bool canShowAddThings = true;

    /// <summary>Declared for a location service, which nothing asks.</summary>
    public string proName = "", cName = "";

    /// <inheritdoc cref="proName"/>
    public List<string>? Are;

    private bool b_timeReach;

    public static BoxUiManager? ins { get => field.IfAlive(); private set; }

    public bool b_CanShowAD => b_timeReach;

    public bool b_CanShowAddThings => canShowAddThings;

    public static bool IsExpired(int year, int mouth, int date, int hour, int minute, int second) =>
        DateTime.Now > new DateTime(year, mouth, date, hour, minute, second, DateTimeKind.Local);

    public void ShowBox() => AdService.ShowTreasureBox();

    public void ShowBoxHanler(string args)
    {
        if (args == AdService.TreasureBoxAnswer)
            OpenboxForm.SetActive(true);
    }

    protected override void OnCreate()
    {
        // Compared once, against the local clock, so b_CanShowAD does not change if the date
        // passes during play.
        b_timeReach = IsExpired(2024, 6, 18, 19, 0, 0);
        // While ins holds a live manager, a later one does not replace it.
        ins ??= this;
        Scene.Persist(Object);
    }

    protected override void OnStart()
    {
        AdService.RegisterCallback(AdService.TreasureBoxKey, ShowBoxHanler);
        StartRoutine(ShowBoxes());
    }

    private IEnumerable<Wait> ShowBoxes()
    {
        // Only the first wait differs: requests come about 120, 300 and 480 seconds after the
        // start.
        for (float wait = FirstBoxAfter; ; wait = BoxEvery)
        {
            yield return Wait.Seconds(wait);
            ShowBox();
        }
    }

    public sealed record ResponseRootData(int code, ResponseData data);

    public sealed record ResponseData(string country, string province, string city, string ip, string server_time);
}
