namespace Fernhallow.Game;

/// <summary>The hand of a character without a physics skeleton. The item does the work, and it cannot be placed from here.</summary>
public class QMWPicker : Component, IPicker
{
    private SceneObject? _holdingObj;

    public SceneObject? holdingObj
    {
        get => _holdingObj;
        set => _holdingObj = value;
    }

    public IPickable? holdingPickable
    {
        get => holdingObj.IfAlive()?.Get<IPickable>();
        set => throw Unsupported.Operation();
    }

    public bool isHolding => holdingObj.IsAlive();

    public virtual bool Pick(IPickable? pickable) => pickable?.PickedBy(this) ?? false;

    public virtual bool Drop() => holdingPickable?.DroppedBy(this) ?? false;

    public void OnPick(IPickable pickable) => throw Unsupported.Operation();

    public void OnDrop() => throw Unsupported.Operation();

    public void OnPlace() => throw Unsupported.Operation();
}
