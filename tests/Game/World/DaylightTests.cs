/*
 * Checks the clock's text and a full simulated day of light. The day test opens a scene built by
 * Daylight and steps it frame by frame to successive moments, comparing the atmosphere with the
 * previous frame all the way. Its expected times are totals since the scene opened, not the
 * lengths of the separate stages.
 */
namespace Fernhallow.Tests;

public sealed class DaylightTests : Sandbox
{
    /// <summary>
    /// Minutes are rounded down: 0.51 h is 30.6 minutes and reads 30, and 0.09 h is 5.4 and reads
    /// 05. In the long form, 24 stays 24:00 and does not wrap to 00:00.
    /// </summary>
    [Theory]
    [InlineData(0.51f, "00:30", "12:30 AM")]
    [InlineData(12.51f, "12:30", "12:30 PM")]
    [InlineData(13.09f, "13:05", "01:05 PM")]
    [InlineData(24, "24:00", "12:00 PM")]
    public void TheClockReadsInBothForms(float hour, string long24, string short12)
    {
        var clock = Scene.Create("Clock").Add(new DayManager { initHours = hour });

        Assert.Equal((long24, short12), (clock.UpdateTime(true), clock.UpdateTime(false)));
    }

    [Fact]
    public void NightFallsAfter350SecondsAndDawnComesAt600WithoutAJumpOfTheLight()
    {
        FramesPerSecond = 10;
        Scene.Open(new ScenePlan("sky", Daylight.Build));
        DayManager clock = DayManager.Instance;
        Frames();
        Atmosphere dawn = Atmosphere.Now, last = dawn;

        // Steps until the condition holds and returns the absolute time. The 700 second limit ends
        // the loop if the condition stays false, and the caller's comparison then fails. It also
        // moves last forward, which the checks between stages read.
        float SecondsUntil(Func<bool> condition)
        {
            while (!condition() && Clock.Time < 700)
            {
                Frames();
                Assert.True(
                    Vector3.Angle(last.Direction, Atmosphere.Now.Direction) < 1, $"The light jumped at {clock.timeString}.");
                Assert.Equal(last.Darkness, Atmosphere.Now.Darkness, 0.05f);
                last = Atmosphere.Now;
            }

            return Clock.Time;
        }

        Assert.Equal(0, dawn.Darkness);
        Assert.Equal(150, SecondsUntil(() => clock.hours >= 12), 0.5f);
        Assert.True(Vector3.Angle(dawn.Direction, last.Direction) > 20);
        Assert.Equal(350, SecondsUntil(() => clock.isNightTime), 0.5f);
        // The hour is past 12 here, so a value below 1 means the clock has wrapped at midnight.
        // Noon at 150 and midnight at 450 make 25 seconds an hour.
        Assert.Equal(450, SecondsUntil(() => clock.hours < 1), 0.5f);
        Assert.True(last.Darkness > 0.9f && last.Sunlight.B > last.Sunlight.R);
        Assert.Equal(600, SecondsUntil(() => clock.isDayTime), 0.5f);
    }
}
