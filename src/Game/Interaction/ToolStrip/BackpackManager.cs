namespace Fernhallow.Game;

/// <summary>The one-player backpack that keeps copies of things on an arc. It sits on the player.</summary>
public class BackpackManager : Component
{
    public const string RigTemplate = "Prefabs/BackpackUICamera";

    public InteractComp? player;

    /// <summary>The entry whose copy is in the hand, or -1.</summary>
    public int selectIdx = -1;

    /// <summary>What was selected before the selection was last cleared.</summary>
    public int prevSelected = -1;

    /// <summary>The rig that shows the entries.</summary>
    public SceneObject? backpack;

    public List<SceneObject> holdingItems = [];

    public static BackpackManager? Inst { get => field.IfAlive(); private set; }

    /// <summary>The thing in the hand that stands for the selected entry: its original, or a copy made from it.</summary>
    public SceneObject? SelectedInHand { get; internal set; }

    public SceneObject? selectItem => selectIdx < 0 ? null : holdingItems[selectIdx];

    private static BackpackManager Store => Inst ?? throw new InvalidOperationException("There is no BackpackManager.");

    public static void AddItem(SceneObject? item)
    {
        var copy = CopyOf(item ?? throw new InvalidOperationException("Can't add null item!"), "UI", isKinematic: true);
        copy.Rotation = Quaternion.Identity;
        Store.holdingItems.Add(copy);
    }

    public static void AddItemAndSelect(SceneObject? item)
    {
        AddItem(item);
        SelectInBackpack(Store.holdingItems.Count - 1);
        Store.SelectedInHand = item;
    }

    public static void SelectInBackpack(int idx)
    {
        if (idx >= Store.holdingItems.Count)
        {
            throw new InvalidOperationException("Can't select invalid item!");
        }

        (Store.prevSelected, Store.selectIdx, Store.SelectedInHand) = (idx < 0 ? Store.selectIdx : -1, idx, null);
    }

    public static void RemoveSelectingItem()
    {
        var stored = Store.selectItem ?? throw new InvalidOperationException("Can't remove invalid item!");
        Store.holdingItems.Remove(stored);
        stored.Destroy();
        SelectInBackpack(-1);
        Store.prevSelected = -1;
    }

    public static PickableObject CreateBackpackItem(int idx) =>
        CopyOf(Store.holdingItems[idx], "Default", isKinematic: false).Require<PickableObject>();

    protected override void OnCreate()
    {
        Inst = Inst is null ? this : throw new InvalidOperationException("More than one BackpackManager exist!");
        backpack ??= SpawnMgr.SpawnGameObject(Template.Defined.First(template => template.Name == RigTemplate));
        player ??= Get<InteractComp>() ?? throw new InvalidOperationException("BackpackManager component not in player!");
    }

    /// <summary>Made from the template where there is one: a held thing's own state is that of a ghost in a hand.</summary>
    private static SceneObject CopyOf(SceneObject item, string layer, bool isKinematic)
    {
        var copy = SpawnMgr.SpawnGameObject(item.Source ?? item, Store.Object.Position, item.Rotation);
        copy.LocalScale = item.WorldScale;
        copy.SetActive(true);
        copy.SetLayerRecursively(layer);
        copy.Get<Body>()?.IsKinematic = isKinematic;
        return copy;
    }
}
