namespace Fernhallow.Game;

/// <summary>The meter that food fills and chopping empties.</summary>
public class QMWPlayerPowerComp : Component
{
    public int power;
    public int maxPower = 30;

    public void AddPower(int value)
    {
        power = Math.Min(maxPower, power + value);
        EasyEvent.TriggerEvent("GetPower");
    }

    public void ConsumePower(int value) => power = Math.Max(0, power - value);
}
