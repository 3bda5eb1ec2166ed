namespace Fernhallow.Game;

/// <summary>A weapon that strikes in the name of whoever picked it.</summary>
public class PickableWeapon : PBPickableObject
{
    public override void OnPickedBy(IPicker picker)
    {
        base.OnPickedBy(picker);
        Object.Get<QMWWeapon>()?.SetOwner(picker.Object);
    }
}
