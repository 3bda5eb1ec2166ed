namespace Fernhallow.Game;

/// <summary>The tab of the backpack that an item is listed under. Tools are shared by all players and never used up.</summary>
public enum KiboBackpackItemCategory { Widget, Tool, Furniture, Cloth, Toy }

/// <summary>Marks a pickable that fits into the backpack.</summary>
public class KiboBackpackItem : Component, IQMWActionHandler
{
    /// <summary>Equal items share one entry.</summary>
    public bool isStackable;

    public KiboBackpackItemCategory category;

    private PickableObject? pickable;

    public string itemName => Get<KiboObjectIdentifier>()?.objectName ?? Object.Name;

    public long prefabId => Object.Source?.Id ?? KiboBackpackItemInfo.None;

    public bool IsTool => category == KiboBackpackItemCategory.Tool;

    /// <summary>The marker on the template with this id.</summary>
    public static KiboBackpackItem? OfTemplate(long prefabId) => Template.WithId(prefabId)?.Get<KiboBackpackItem>();

    public void RegisterActionOnUpdate()
    {
        if (pickable?.HolderName is { } playerName && pickable.picker!.holdingObj == Object
            && QMWPlayerActionManager.Offer(playerName, Actions.PutAway, "").Held)
        {
            KiboBackpackMgr.PutItemIntoBackpack(playerName, this, ignoreDrop: false);
        }
    }

    protected override void OnCreate()
    {
        pickable = Get<PickableObject>();
        pickable?.onPickedBy.AddListener(OnPicked);
        pickable?.onDroppedBy.AddListener(OnDropped);
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);

    private void OnPicked()
    {
        if (IsTool && pickable!.HolderName is { } playerName)
        {
            KiboBackpackMgr.Instance.RegisterToolIntoBackpack(playerName, this);
        }
    }

    private void OnDropped()
    {
        if (IsTool && pickable!.HolderName is { } playerName)
        {
            KiboBackpackMgr.PutItemIntoBackpack(playerName, this, ignoreDrop: true);
        }
    }
}
