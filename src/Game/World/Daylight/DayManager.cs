namespace Fernhallow.Game;

/// <summary>The island's clock. Each peer runs its own from the start of the scene; it is neither saved nor shared.</summary>
public class DayManager : SingletonMono<DayManager>
{
    /// <summary>Real minutes in a day.</summary>
    public float minutesOfAllDay = 10;

    public float initHours = 6;
    public float sunriseHours = 6;
    public float noonHours = 8;
    public float sunsetHours = 20;
    public float nightHours = 24;

    public float allDayProgress;

    /// <summary>From 0 at sunrise to 1 at sunset, and 0 at night.</summary>
    public float dayTimeProgress;

    /// <summary>From 0 at sunset to 1 at sunrise, and 0 by day.</summary>
    public float nightTimeProgress;

    public float timeScale = 1;
    public bool is24HourTime = true;
    public string timeString = "";

    /// <summary>Whole game seconds since midnight.</summary>
    public int totalSeconds;

    public float seconds;
    public float minutes;
    public float hours;

    /// <summary>Real seconds since midnight, scaled by <see cref="timeScale"/>.</summary>
    public float secondsCount;

    private (int Minute, bool Is24Hour, string Text) shown = (-1, false, "");

    public float secondsOfDay => minutesOfAllDay * 60;

    public bool isDayTime => dayTimeProgress > 0;

    public bool isNightTime => nightTimeProgress > 0;

    public float GetDayTimeProgress() =>
        hours >= sunriseHours && hours <= sunsetHours ? Maths.Divide(hours - sunriseHours, sunsetHours - sunriseHours) : 0;

    public float GetNightTimeProgress()
    {
        float sinceSunset = hours > sunsetHours ? hours - sunsetHours : hours < sunriseHours ? hours + 24 - sunsetHours : 0;
        return Maths.Divide(sinceSunset, 24 - sunsetHours + sunriseHours);
    }

    /// <summary>Works out the hours, minutes and seconds from the day's progress, and returns them as text.</summary>
    public string UpdateTime(bool is24HourTime)
    {
        totalSeconds = (int)MathF.Floor(allDayProgress * 24 * 3600);
        hours = totalSeconds / 3600f;
        minutes = totalSeconds % 3600 / 60f;
        seconds = totalSeconds % 60;
        if (shown.Minute != totalSeconds / 60 || shown.Is24Hour != is24HourTime)
        {
            int hour = (int)hours, minute = (int)minutes;
            shown = (totalSeconds / 60, is24HourTime, is24HourTime
                ? $"{hour:00}:{minute:00}"
                : $"{(hour % 12 == 0 ? 12 : hour % 12):00}:{minute:00} {(hours < 12 ? "AM" : "PM")}");
        }

        return shown.Text;
    }

    protected override void OnCreate()
    {
        allDayProgress = initHours / 24;
        secondsCount = allDayProgress * secondsOfDay;

        // Progress is taken from the hour of the frame before, which in the first frame would otherwise be midnight.
        timeString = UpdateTime(is24HourTime);
    }

    protected override void OnUpdate()
    {
        secondsCount += Clock.DeltaTime * timeScale;
        allDayProgress = Maths.Clamp01(secondsCount / secondsOfDay);
        dayTimeProgress = GetDayTimeProgress();
        nightTimeProgress = GetNightTimeProgress();
        if (secondsCount >= secondsOfDay)
        {
            secondsCount = 0;
        }

        timeString = UpdateTime(is24HourTime);
    }
}
