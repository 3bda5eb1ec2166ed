namespace Fernhallow.Game;

/// <summary>Feeds a receiver every frame, from a battery or from nowhere.</summary>
public class ElectricProvider : Component
{
    public float powerProvidePerSecond = 0.1f;
    public Battery? providerBattery;
    public bool isProvideCondition = true;

    /// <summary>The object whose receiver is linked from the beginning.</summary>
    public SceneObject? elecReceiverObj;

    public IElectricReceiver? elecReceiver;

    /// <summary>Linking to none unlinks.</summary>
    public void LinkToReceiver(IElectricReceiver? electricReceiver) => elecReceiver = electricReceiver;

    public void StartProvide() => isProvideCondition = true;

    public void StopProvide() => isProvideCondition = false;

    public void ProvidePower(float powerNum)
    {
        if (elecReceiver.IsAlive() && providerBattery?.TryLosePower(powerNum) != false
            && elecReceiver.OnReceiveElectricity(powerNum))
            providerBattery?.LosePower(powerNum);
    }

    protected override void OnCreate() => elecReceiver = elecReceiverObj?.Get<IElectricReceiver>() ?? elecReceiver;

    protected override void OnUpdate()
    {
        if (isProvideCondition)
            ProvidePower(powerProvidePerSecond * Clock.DeltaTime);
    }
}
