namespace Fernhallow.Content;

/// <summary>Keys for what nothing on the island sets off: the ragdoll on demand, the brake, and the posed rider.</summary>
public sealed class CharacterKeys : Component
{
    public QMWBicycleCharacter Bicycle = null!;
    public QMWVehicle PosedBicycle = null!;
    public SceneObject Cyclist = null!;

    protected override void OnUpdate()
    {
        PlayerIdentifier.Player?.Get<PBRagDollSwitcher>()?.enableTestInput = true;
        Bicycle.brakeInput = Keyboard.IsDown(Key.LeftShift);
        if (Keyboard.WasPressed(Key.M))
        {
            (Bicycle.isCarMode ? Bicycle.SwitchToBicycleMode : (Action)Bicycle.SwitchToCarMode)();
        }

        if (Keyboard.WasPressed(Key.T) && PosedBicycle.rider is null)
        {
            PosedBicycle.OnInteract(Cyclist.Require<InteractComp>());
        }
        else if (Keyboard.WasPressed(Key.T))
        {
            PosedBicycle.KickOutRider();
        }
    }
}
