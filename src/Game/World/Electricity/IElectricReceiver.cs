namespace Fernhallow.Game;

/// <summary>Something that power can be fed into.</summary>
public interface IElectricReceiver
{
    /// <summary>Offers an amount of power, and tells whether it was taken.</summary>
    bool OnReceiveElectricity(float powerNum);
}
