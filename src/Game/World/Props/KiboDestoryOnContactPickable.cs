namespace Fernhallow.Game;

/// <summary>A ball that bursts on the first thing it meets after a shot, and never in the hand.</summary>
public class KiboDestoryOnContactPickable : DestoryOnContact
{
    protected override void OnCreate()
    {
        Require<PickableObject>().onPickedBy.AddListener(() => isEnable = false);
        Require<QMWBasketBallProp>().onShoot.AddListener(() => isEnable = true);
    }
}
