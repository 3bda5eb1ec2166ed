namespace Fernhallow.Game;

/// <summary>A hungry chest: fed enough of one item, it leaves a reward in its place.</summary>
public class KiboChester : Component
{
    /// <summary>What the chest says. Carried only: it talks by itself.</summary>
    public QMWEasyChatInstance? easyChatInstance;
    public QMWChestOpenAnim chestOpenAnim = null!;

    /// <summary>Seconds for which the lid stays open after the player has turned away.</summary>
    public float closeAnimDelay = 3;

    public float closeAnimDelayCount;
    public ResourceDemand resourceDemand = new();
    public int inputResourceCount;
    public SceneObject? rewardPrefab;
    public SceneObject? rewardEffectPrefab;

    public bool isCompeletedDemand => inputResourceCount >= resourceDemand.amount;

    public void AddDemandResource()
    {
        inputResourceCount++;
        if (isCompeletedDemand)
        {
            CompeleteDemand();
        }
    }

    public void CompeleteDemand()
    {
        SpawnMgr.SpawnAt(rewardPrefab, Object.Position);
        SpawnMgr.SpawnAt(rewardEffectPrefab, Object.Position);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        easyChatInstance ??= Get<QMWEasyChatInstance>();
        chestOpenAnim ??= Require<QMWChestOpenAnim>();
        var focusable = Require<QMWFocusable>();
        focusable.onFocusEnterUEvent.AddListener(_ => Open());
        focusable.onFocusExitUEvent.AddListener(_ => closeAnimDelayCount = closeAnimDelay);
    }

    protected override void OnUpdate()
    {
        if (closeAnimDelayCount > 0 && (closeAnimDelayCount -= Clock.DeltaTime) <= 0)
        {
            chestOpenAnim.PlayCloseAnim();
        }
    }

    private void Open()
    {
        chestOpenAnim.PlayOpenAnim();
        closeAnimDelayCount = 0;
    }
}
