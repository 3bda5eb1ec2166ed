namespace Fernhallow.Game;

/// <summary>The treasure box's form: taps fill a bar that drains between them, until it asks for a rewarded video.</summary>
public class OpenBoxFormSrc : Component
{
    private const string VideoKey = "key_SetPlay1";
    private const float DrainPerSecond = 0.15f, Bounce = 0.2f;

    public SceneObject btnOpen = null!;
    public Image bar2 = null!;
    public SceneObject boxImg = null!;

    private bool isUp;

    /// <summary>What a tap adds, and the fill that opens the box. Both are drawn each time the form opens.</summary>
    private float randomFill, AdCanShowFill;

    public void OnClickOpenBox()
    {
        ScaleToward(1.3f, 1.5f);
        Log.Info(ColorStr.FH5_Yellow(bar2.Fill + randomFill));
        bar2.Fill = Maths.Clamp01(bar2.Fill + randomFill);
        isUp = false;
        if (bar2.Fill < AdCanShowFill)
            return;
        Log.Info("弹出激励");
        AdService.ShowRewardedVideo(VideoKey);
        Object.SetActive(false);
    }

    public void OnUpOpenBox()
    {
        ScaleToward(1, 1);
        isUp = true;
    }

    public void ShowClose() { }

    public void SetPlay() { }

    protected override void OnEnable()
    {
        bar2.Fill = 0;
        (AdCanShowFill, randomFill) = (Dice.Range(0.3f, 0.7f), Dice.Range(0.05f, 0.5f));
        Log.Info(ColorStr.FH1_SpringGreen(AdCanShowFill));
        Log.Info(ColorStr.FH1_SpringGreen(randomFill));
    }

    protected override void OnStart() => AdService.RegisterCallback(VideoKey, _ => SetPlay());

    protected override void OnUpdate()
    {
        if (isUp)
            bar2.Fill = MathF.Max(0, bar2.Fill - DrainPerSecond * Clock.DeltaTime);
    }

    private void ScaleToward(float button, float box)
    {
        btnOpen.LocalScale = Maths.Lerp(btnOpen.LocalScale, new Vector3(button), Bounce);
        boxImg.LocalScale = Maths.Lerp(boxImg.LocalScale, new Vector3(box), Bounce);
    }
}
