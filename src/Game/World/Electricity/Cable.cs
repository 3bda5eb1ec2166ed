/*
 * Hands the offer to the linked receiver and returns its answer, or false when none is alive.
 */
namespace Fernhallow.Game;

/// <summary>Passes power on.</summary>
public class Cable : ElectricReceiver
{
    public ElectricReceiver? linkingElecReceiver;

    public override bool OnReceiveElectricity(float powerNum) =>
        linkingElecReceiver.IsAlive() && linkingElecReceiver.OnReceiveElectricity(powerNum);
}
