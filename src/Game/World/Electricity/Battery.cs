/*
 * Keeps a charge that accepts an offer whenever there is any room, but pays out only what it can
 * cover in full.
 */
namespace Fernhallow.Game;

/// <summary>Stores power.</summary>
public class Battery : ElectricReceiver
{
    public float powerMax = 1;
    public float power;

    public override bool OnReceiveElectricity(float powerNum) => GetPower(powerNum);

    /// <summary>Charges the battery, unless it is full.</summary>
    public bool GetPower(float num)
    {
        if (!TryGetPower(num))
            return false;
        // At power 0.95 an offer of 0.1 is taken, and the cap leaves 1.
        power = MathF.Min(power + num, powerMax);
        return true;
    }

    public bool TryGetPower(float num) => power < powerMax;

    /// <summary>Gives the whole amount or nothing.</summary>
    public bool LosePower(float num)
    {
        if (!TryLosePower(num))
            return false;
        power = MathF.Max(power - num, 0);
        return true;
    }

    /// <summary>
    /// The second test refuses a draw of 0 from an empty battery.
    /// </summary>
    public bool TryLosePower(float num) => power >= num && power > 0;
}
