namespace Fernhallow.Game;

/// <summary>Adds up the prices of what lies in its volume and, on request, sucks it all in. It pays nothing.</summary>
public class SellingMachine : Component
{
    public int totalPrice;

    /// <summary>Where sold things fly; without it they vanish on the spot.</summary>
    public SceneObject? flyTarget;

    public float flyTime = 0.6f;
    public Ease flyEase;

    /// <summary>Each flight starts within this many milliseconds.</summary>
    public int maxFlyDelay = 800;

    public ObjectDetectArea? detectArea;

    public List<Sellable> GetAreaSellable() => detectArea?.GetAreaComp<Sellable>() ?? [];

    public int GetTotalPrice() => GetAreaSellable().Sum(sellable => sellable.price);

    public void SellAllSellableInArea() => DestoryAllSellableObjInArea();

    public void DestoryAllSellableObjInArea()
    {
        foreach (var sellable in GetAreaSellable().Where(Takes))
        {
            if (flyTarget is null)
            {
                sellable.OnSelled();
            }
            else
            {
                Flight.Into(flyTarget, sellable.Object, maxFlyDelay, flyTime, flyEase, sellable.OnSelled);
            }
        }
    }

    protected virtual bool Takes(Sellable sellable) => true;

    protected override void OnCreate()
    {
        detectArea = GetInChildren<ObjectDetectArea>();
        Enabled = detectArea is not null;
    }

    protected override void OnUpdate() => totalPrice = GetTotalPrice();
}
