/*
 * Vegetables that enter the intake are consumed one by one, and each full batch spawns a payment.
 * The demand moves on around the list when it is met or when the countdown ends, which also resets
 * the counters and retargets the intake. OnUpdate runs the countdown on the server and rewrites
 * the sign when something shown on it has changed, so code that alters the demand need not redraw
 * it.
 */
using static Fernhallow.Game.EasyLocalText;

namespace Fernhallow.Game;

/// <summary>A crate that buys one kind of vegetable at a time, and changes its mind on a countdown.</summary>
public sealed class KiboVegePurchaseCrate : Component
{
    private const string Rule = "------------------------------";
    private const float PaymentScatter = 0.5f;

    /// <summary>The current demand never counts as met.</summary>
    public bool infiniteDemand;

    /// <summary>Vegetables taken since the last payment.</summary>
    public int vegeToRewardCount;
    public int curVegeIndex;
    /// <summary>
    /// Counts towards demandNum across payments, unlike vegeToRewardCount, and returns to zero only
    /// with the next demand.
    /// </summary>
    public int curPurchasedVegeAmount;

    /// <summary>No countdown.</summary>
    public bool neverRefreshDemand;
    public bool refreshWhenDemandFinish = true;
    public float demandRefreshTime = 300;
    public float demandRefreshTimeCount;

    /// <summary>Used round and round; must not be empty.</summary>
    public List<PurchaseDemand> demandVegeList = [];
    public SceneObject rewardSpawnPoint = null!;
    public SceneObject? rewardSpawnEffectPrefab;

    /// <summary>The intake. It must not consume: the crate takes only what it pays for.</summary>
    public ResourceTriggerArea vegeInputArea = null!;
    public QMWEasyChatInstance chatInstance = null!;

    /// <summary>
    /// What the sign last showed. Seconds are whole, so a running countdown causes about one
    /// rewrite a second instead of one a frame.
    /// </summary>
    private (int Index, int Bought, int Seconds, string Language) written;

    /// <summary>
    /// Rounded down: 0.5 seconds into a countdown of 300 it gives 299.
    /// </summary>
    public int restRefreshTime => (int)(demandRefreshTime - demandRefreshTimeCount);

    public PurchaseDemand curVegeDemand => demandVegeList[curVegeIndex];

    public PurchaseDemand nextVegeDemand => demandVegeList[(curVegeIndex + 1) % demandVegeList.Count];

    public bool isFinishCurDemand => !infiniteDemand && curPurchasedVegeAmount >= curVegeDemand.demandNum;

    public void RefreshInputVege() => vegeInputArea.targetResourceItemName = curVegeDemand.vegeName;

    /// <summary>
    /// Drops progress towards a payment along with the old demand: two vegetables of a batch of
    /// three do not carry over to the next kind.
    /// </summary>
    public void GoNextDemand()
    {
        curVegeIndex = (curVegeIndex + 1) % demandVegeList.Count;
        (demandRefreshTimeCount, vegeToRewardCount, curPurchasedVegeAmount) = (0, 0, 0);
        RefreshInputVege();
        // Comes after the intake has its new name, so the forced update works with the new demand.
        vegeInputArea.ForceUpdate();
    }

    public void OnVegeInput(ResourceItem item)
    {
        // A demand that is met but not replaced leaves further vegetables lying, unconsumed and
        // unpaid.
        if (item.resourceName != curVegeDemand.vegeName || isFinishCurDemand)
        {
            return;
        }

        IsDestoryComp.Consume(item.gameObject);
        curPurchasedVegeAmount++;
        // With three vegetables per exchange, the third, sixth and ninth each trigger a payment.
        if (++vegeToRewardCount >= curVegeDemand.vegeAmountPerExchange)
        {
            vegeToRewardCount = 0;
            Pay();
        }

        // Pay reads the current demand, so the crate may move on only after paying.
        if (refreshWhenDemandFinish && isFinishCurDemand)
        {
            GoNextDemand();
        }
    }

    public void RefreshGFX()
    {
        var demand = curVegeDemand;
        string vegetable = Localized(demand.vegeName);
        string payment = Localized(demand.rewardPrefab.Require<KiboObjectIdentifier>().objectName);
        // An infinite demand is never finished, so it falls through to the second case; otherwise
        // 4 bought of 10 shows 6.
        string rest = isFinishCurDemand ? Localized("已完成")
            : infiniteDemand ? Localized("无限")
            : (demand.demandNum - curPurchasedVegeAmount).ToString();
        string price = string.Format(
            Localized("收购价格：\n{0} {1} -> {2} {3}"),
            demand.vegeAmountPerExchange, vegetable, demand.rewardAmountPerExchange, payment);
        string text = $"{Localized("[蔬菜收购]")}\n{Rule}\n{vegetable} {rest}\n{price}\n{Rule}";
        if (!neverRefreshDemand)
        {
            text += "\n" + string.Format(Localized("收购倒计时：{0} 秒"), restRefreshTime);
        }

        if (refreshWhenDemandFinish)
        {
            text += "\n" + string.Format(Localized("下一回收购：{0}"), Localized(nextVegeDemand.vegeName));
        }

        // The whole text is built first, so ApplyFinalText depends on no other state of the crate.
        EasyMethodHandler.InvokeMethod(this, ApplyFinalText, text);
    }

    /// <summary>
    /// Replaces the first entry, so the chat's list must already hold one.
    /// </summary>
    public void ApplyFinalText(string text) => chatInstance.chatContentList[0] = text;

    protected override void OnStart()
    {
        if (vegeInputArea is null)
        {
            Log.Error("vegeInputArea 丢失，请确保已在 Inspector 面板中正确设置。");
            Enabled = false;
            return;
        }

        RefreshGFX();
        vegeInputArea.onTriggerSuccessUEvent.AddListener(OnVegeInput);
        RefreshInputVege();
    }

    protected override void OnUpdate()
    {
        if (!Network.IsServer)
        {
            return;
        }

        // When neverRefreshDemand is set, the time is not even added up. GoNextDemand zeroes it,
        // so a demand that was met early also starts a full countdown.
        if (!neverRefreshDemand && (demandRefreshTimeCount += Clock.DeltaTime) >= demandRefreshTime)
        {
            GoNextDemand();
        }

        var showing = (curVegeIndex, curPurchasedVegeAmount, restRefreshTime, LanguageMgr.Instance.currentLanguage);
        if (showing != written)
        {
            written = showing;
            RefreshGFX();
        }
    }

    private void Pay()
    {
        var point = rewardSpawnPoint.Position;
        for (int i = 0; i < curVegeDemand.rewardAmountPerExchange; i++)
        {
            // Units are spawned singly around the point, up to 0.5 away, while the effect appears
            // exactly on it once per unit.
            SpawnMgr.SpawnAt(curVegeDemand.rewardPrefab, point + Dice.InsideSphere * PaymentScatter);
            SpawnMgr.SpawnAt(rewardSpawnEffectPrefab, point);
        }
    }

    /// <summary>What the crate wants, how many in all, and its rate of exchange.</summary>
    public sealed record PurchaseDemand(
        string vegeName, int demandNum, int vegeAmountPerExchange, int rewardAmountPerExchange, SceneObject rewardPrefab);
}
