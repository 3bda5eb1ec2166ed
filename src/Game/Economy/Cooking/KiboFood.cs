/*
 * Turns the attack wind-up of a sword into a meal. The start of the wind-up resets the crumb
 * count, OnUpdate throws crumbs as preAttackProcess grows, and the end calls Eat, which feeds
 * whoever holds the food and uses it up.
 */
namespace Fernhallow.Game;

/// <summary>Something to eat. The wind-up of the swing is the chewing, and it gives the eater power.</summary>
public class KiboFood : PBSwordProp
{
    public int powerContain = 1;
    public SceneObject? eatEffectPrefab;
    public SceneObject? burpEffectPrefab;

    /// <summary>The steps into which eating is divided; a crumb flies between each two.</summary>
    public int eatEffectSpawnTimes = 10;

    public int eatEffectSpawnTimesCount;

    public override string interactAction => "FirstInteract";
    public override string interactDesc => "吃吃吃";

    protected override void OnCreate()
    {
        base.OnCreate();
        onPreAttackStart.AddListener(() => eatEffectSpawnTimesCount = 0);
        onPreAttackFinish.AddListener(Eat);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // With 10 steps the first crumb comes once the process passes 0.1 and the second past 0.2;
        // a slow frame still gives one crumb, and later frames catch up.
        if (IsInteracting && preAttackProcess > (eatEffectSpawnTimesCount + 1f) / eatEffectSpawnTimes)
        {
            eatEffectSpawnTimesCount++;
            SpawnMgr.SpawnAt(eatEffectPrefab, Object.Position);
        }
    }

    private void Eat()
    {
        // Without a picker nobody is fed, but the food is still used up.
        if (Get<PickableObject>()?.picker is { } eater)
        {
            Feed(eater.Object);
            eater.Drop();
        }

        SpawnMgr.SpawnAt(burpEffectPrefab, Object.Position);
        IsDestoryComp.Consume(Object);
    }

    private void Feed(SceneObject eater)
    {
        if (eater.Get<QMWPlayerPowerComp>() is not { } power)
        {
            return;
        }

        power.AddPower(powerContain);
        if (powerContain != 0 && eater.Get<QMWPlayerInteractionManager>() is { } player)
        {
            NetworkPowerUIMgr.Instance.OnPlayerPowerChange(player.playerName, power.power);
        }
    }
}
