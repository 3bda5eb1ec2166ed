/*
 * Links the object's ElectricProvider to the receiver found through the slot's parents when the
 * plug is placed, and links it to null when the plug is removed.
 */
namespace Fernhallow.Game;

/// <summary>A plug on its cable, which feeds the receiver of the slot that it is put into.</summary>
public class StaticPickableElectricPlug : StaticPickableObject, IElectricPlug
{
    public override void OnPlaceTo(IPlaceSlot slot)
    {
        base.OnPlaceTo(slot);
        OnPlugIn(slot.Object.GetInParents<IElectricReceiver>());
    }

    public override void OnRemoveFrom(InteractComp? interactor)
    {
        base.OnRemoveFrom(interactor);
        // LeaveSlot clears attachedPlace only after this call, so the slot can still be read here.
        OnPlugOut(attachedPlace?.Object.GetInParents<IElectricReceiver>());
    }

    public virtual void OnPlugIn(IElectricReceiver? receiver)
    {
        if (receiver is Component consumer)
        {
            Log.Info($"plug in {consumer.Object.Name}");
            Object.Get<ElectricProvider>()?.LinkToReceiver(receiver);
        }
    }

    public virtual void OnPlugOut(IElectricReceiver? receiver) => Object.Get<ElectricProvider>()?.LinkToReceiver(null);
}
