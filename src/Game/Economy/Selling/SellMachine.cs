namespace Fernhallow.Game;

/// <summary>Swallows the produce put into its slot and pays for it in carrots, one by one and ever faster.</summary>
public class SellMachine : Component
{
    /// <summary>How far a tossed item may have tumbled from the input slot and still be in it.</summary>
    private const float TossReach = 2;

    /// <summary>Seconds between taking an item and selling it.</summary>
    public float baseSellCD = 0.5f;

    /// <summary>Seconds between the first two carrots of a payout.</summary>
    public float baseOutputCD = 0.1f;

    /// <summary>What each carrot does to the wait for the next.</summary>
    public float speedUpFactor = 0.98f;

    public int maxCarrotsPerFrame = 5;

    /// <summary>Holds the carrots back until the payout is over.</summary>
    public SceneObject? door;

    public float delayOpenTime = 0.5f;
    public SceneObject? saleEffectPrefab;
    public SceneObject carrotPrefab = null!;
    public IPlaceSlot inputSlot = null!;
    public IPlaceSlot? outputSlot;
    public SceneObject productPos = null!;
    public List<SellPriceConfig> priceConfigs = [];

    /// <summary>Carrots still owed.</summary>
    public int remainCarrot;

    public bool isOutputing;
    public float curOutputCD;
    public float remainOutputCD;

    private Tween? doorOpening;

    public bool GetItemSellPrice(ResourceItem? item, out int price)
    {
        foreach (var row in priceConfigs)
        {
            if (row.itemName == item?.resourceName)
            {
                price = row.price;
                return true;
            }
        }

        price = 0;
        return false;
    }

    public void SellItem(ResourceItem item)
    {
        GetItemSellPrice(item, out var price);
        SpawnMgr.SpawnAt(saleEffectPrefab, item.gameObject.Position);
        IsDestoryComp.Consume(item.gameObject);
        isOutputing = true;
        remainCarrot += price;
    }

    public void OutputCarrot()
    {
        if (remainCarrot <= 0)
        {
            Rest();
            doorOpening = Tween.Delay(this, delayOpenTime, () => door?.SetActive(false));
            return;
        }

        remainOutputCD -= Clock.DeltaTime;
        for (var paid = 0; remainOutputCD <= 0 && paid < maxCarrotsPerFrame && remainCarrot > 0; paid++)
        {
            remainOutputCD += curOutputCD;
            curOutputCD *= speedUpFactor;
            remainCarrot--;
            var carrot = SpawnMgr.SpawnGameObject(carrotPrefab, productPos.Position, Dice.Rotation);
            if (outputSlot is not null)
            {
                carrot.Require<PickableObject>().PlacedTo(null, outputSlot);
            }
        }
    }

    protected override void OnCreate()
    {
        inputSlot.extraAcceptConds.Add(item => GetItemSellPrice(item.Get<ResourceItem>(), out _));
        inputSlot.acceptItemCallbacks += Accept;
        Rest();
    }

    protected override void OnUpdate()
    {
        if (isOutputing)
        {
            OutputCarrot();
        }
    }

    private void Rest()
    {
        remainCarrot = 0;
        isOutputing = false;
        curOutputCD = remainOutputCD = baseOutputCD;
    }

    private void Accept(IPlaceSlot slot, IPlaceable item)
    {
        doorOpening?.Kill();
        door?.SetActive(true);
        Clock.After(baseSellCD, () => SellIfStillThere(item), this);
    }

    private void SellIfStillThere(IPlaceable item)
    {
        if (item.IsAlive() && !item.Object.IsDoomed && IsInInputSlot(item))
        {
            item.RemovedFrom(null);
            SellItem(item.Object.Require<ResourceItem>());
        }
    }

    /// <summary>A slot that takes tosses keeps no hold of its items: they are in it for as long as they lie there.</summary>
    private bool IsInInputSlot(IPlaceable item) => inputSlot is QMWLossySlot
        ? item is PickableObject { isBePicked: false, attachedPlace: null } && item.Object.GetDist(inputSlot.Object) < TossReach
        : item.attachedPlace == inputSlot;
}
