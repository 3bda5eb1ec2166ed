namespace Fernhallow.Game;

/// <summary>The base of all that takes power. By itself it takes none.</summary>
public class ElectricReceiver : Component, IElectricReceiver
{
    public virtual bool OnReceiveElectricity(float powerNum) => false;
}
