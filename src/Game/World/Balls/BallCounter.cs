/*
 * Recounts the balls in the detection area on each update, then refreshes the labels and drives
 * the countdown to failure. Crowding starts the countdown and relief stops it; Fail ends it,
 * destroys the balls and records the high score.
 */
namespace Fernhallow.Game;

/// <summary>Scores the merge balls in a pen, and clears it when it stays too full.</summary>
public class BallCounter : Component
{
    private static readonly Color Roomy = new(1, 1, 1), Crowded = new(1, 0.92156863f, 0.015686275f), Overfull = new(1, 0, 0);

    public ObjectDetectArea areaDetecter = null!;

    /// <summary>More than <see cref="failBallNum"/> balls for this many seconds fail, and twice as many at once.</summary>
    public float failDelayTime = 5;

    public int failBallNum = 15, warningBallNum = 12;
    public int ballCount, score, highscore;
    public float failDelayTimeCount;
    public Label? ballCountText, scoreText, highscoreText;
    public bool isStartFailDelayTimeCount;
    [NotCopied] public List<MergeBall> balls = [];

    private (int Count, int Score)? shown;

    /// <summary>
    /// The score still comes from the last Count, so destroying the balls first does not lower it.
    /// </summary>
    public void Fail()
    {
        StopFailDelayTimeCount();
        ClearAllBall();
        highscore = Math.Max(highscore, score);
        highscoreText?.Text = $"{highscore}";
    }

    public void StartFailDelayTimeCount()
    {
        if (isStartFailDelayTimeCount)
            return;
        (isStartFailDelayTimeCount, failDelayTimeCount) = (true, 0);
        Object.Send("Play");
    }

    /// <summary>
    /// Called on each update while there is room; the guard keeps "Stop" from being sent again and
    /// again.
    /// </summary>
    public void StopFailDelayTimeCount()
    {
        if (!isStartFailDelayTimeCount)
            return;
        isStartFailDelayTimeCount = false;
        Object.Send("Stop");
    }

    public void ClearAllBall() => areaDetecter.GetAreaComp<MergeBall>().ForEach(ball => ball.Object.Destroy());

    /// <summary>Starts the whole scene again.</summary>
    public void Reload() => Scene.Load(Scene.Index);

    protected override void OnUpdate()
    {
        Count();
        // By default white up to 11 balls, yellow from 12 to 15, red from 16.
        ballCountText?.Color = ballCount > failBallNum ? Overfull : ballCount < warningBallNum ? Roomy : Crowded;
        if (ballCount <= failBallNum)
        {
            StopFailDelayTimeCount();
            return;
        }
        StartFailDelayTimeCount();
        // By default 31 balls fail at once. Falling back to 15 stops the countdown, and the next
        // one starts from 0.
        if ((failDelayTimeCount += Clock.DeltaTime) >= failDelayTime || ballCount > 2 * failBallNum)
            Fail();
    }

    private void Count()
    {
        (ballCount, score) = (areaDetecter.GetAreaComp(balls).Count, 0);
        foreach (var ball in balls)
            score += 10 * ball.mergeIndex;
        // As shown starts out null, the first count is written even when it is 0.
        if (shown == (ballCount, score))
            return;
        shown = (ballCount, score);
        ballCountText?.Text = $"{ballCount}";
        scoreText?.Text = $"{score}";
    }
}
