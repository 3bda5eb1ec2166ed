namespace Fernhallow.Game;

/// <summary>A capsule machine: a coin buys a pull of the lever, and each prize can be won once in a world.</summary>
public class KiboGashaponMachine : KiboNetworkComponent
{
    public GashaponMachineSetting setting = null!;

    /// <summary>For each prize, whether it has been won.</summary>
    [QMWSaveVar] public List<bool> gashaponIsGetteds = [];

    [QMWSaveVar] public bool isInitGashaponIsGetteds;
    public GashaponAnim gspAnim = null!;
    public QMWRotaryKnob knob = null!;
    public SceneObject shootPoint = null!;
    public QMWGenericSlot coinSlot = null!;

    /// <summary>The lever.</summary>
    public PullableObject triggerPullable = null!;

    /// <summary>The resource names of the coins it takes.</summary>
    public string[] coinTypeFilter = [];

    public float shootStrength = 2;

    /// <summary>Carried only, like its count: the rattling already spaces the shots.</summary>
    public float shootCoolDownTime = 1;

    /// <summary>An authoring switch: shoot one capsule as soon as the machine is wired.</summary>
    public bool testShoot;

    /// <summary>Plays paid for and not yet used.</summary>
    [QMWSaveVar] public int canGashaponTimes;

    public float shootCoolDownTimeCount;

    /// <summary>The machine is running.</summary>
    public bool needRotateKnob;

    public bool isCanGashapon => canGashaponTimes > 0;
    public int isGettedGashaponCount => gashaponIsGetteds.Count(isWon => isWon);
    public bool isGettedAllGashapon => restUnGettedGashaponCount <= 0;
    public int restUnGettedGashaponCount => setting.gashaponInfos.Length - isGettedGashaponCount;

    public override void OnStartServerAfterLoad()
    {
        // A saved list may come from a time when the machine had more prizes, or fewer.
        var won = isInitGashaponIsGetteds ? gashaponIsGetteds : null;
        gashaponIsGetteds = [.. setting.gashaponInfos.Select((_, i) => won?.ElementAtOrDefault(i) ?? false)];
        isInitGashaponIsGetteds = true;

        coinSlot.extraAcceptConds.Add(CheckCoinType);
        coinSlot.onItemPlacedAnimFinishedUEvent.AddListener(coin => TakeCoin(coin.Object));
        triggerPullable.onPullOut.AddListener(DoGashapon);
        if (testShoot)
        {
            testShoot = false;
            ShootRandomGashapon();
        }
    }

    public bool CheckCoinType(SceneObject coin) =>
        coin.Get<KiboObjectIdentifier>() is { } identifier
        && coinTypeFilter.Contains(identifier.objectName)
        && canGashaponTimes < restUnGettedGashaponCount;

    public void AddGashaponTimes(int times) => canGashaponTimes += times;

    public void DoGashapon()
    {
        var refusal = isGettedAllGashapon ? "这个扭蛋机已经没有奖品了！"
            : !isCanGashapon ? "这个扭蛋机没有扭蛋次数了，需要投币！"
            : needRotateKnob ? "扭蛋机正在运行！"
            : null;
        if (refusal is not null)
        {
            EasyNotification.ShowNotification(refusal);
            return;
        }

        needRotateKnob = true;
        gspAnim.StartGashapon(() =>
        {
            ShootRandomGashapon();
            needRotateKnob = false;
        });
    }

    /// <summary>Uses a play, whether or not a capsule comes of it.</summary>
    public SceneObject? ShootRandomGashapon()
    {
        canGashaponTimes--;
        if (GetRandomGashaponWithoutRepetition() is not { } prize || !prize.gashaponPrefab.Has<KiboGiftBox>())
        {
            return null;
        }

        var capsule = SpawnMgr.SpawnAt(prize.gashaponPrefab, shootPoint)!;
        capsule.Require<KiboGiftBox>().BindGiftPrefab(prize.giftPrefab, 1);
        ObjectShooter.ShootObject(capsule, shootPoint.Position, shootPoint.Forward, shootStrength, 0);
        return capsule;
    }

    /// <summary>Draws among the prizes not yet won, and marks the one drawn.</summary>
    public GashaponInfo? GetRandomGashaponWithoutRepetition()
    {
        var prizes = setting.gashaponInfos;
        var candidates = Enumerable.Range(0, prizes.Length).Where(i => !gashaponIsGetteds[i]).ToList();
        if (candidates.Count == 0 || WeightedDraw.Index(candidates, i => prizes[i].randomWeight) is not (>= 0 and var drawn))
        {
            return null;
        }

        gashaponIsGetteds[candidates[drawn]] = true;
        return prizes[candidates[drawn]];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (needRotateKnob)
        {
            knob.UpdateRotateBySpeed(1);
        }
    }

    private void TakeCoin(SceneObject coin)
    {
        AddGashaponTimes(1);
        IsDestoryComp.Consume(coin);
        Log.Info("coin placed");
    }
}
