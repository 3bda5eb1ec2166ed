namespace Fernhallow.Game;

/// <summary>Shows one picture by day and another by night.</summary>
public class DaylightIcon : Component
{
    public Sprite? day, night;

    protected override void OnUpdate() => Require<Image>().Sprite = DayManager.Instance.isNightTime ? night : day;
}
