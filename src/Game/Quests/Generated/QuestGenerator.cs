/*
 * Adds sell quests to the shared quest list while it has room. OnUpdate runs the timer and calls
 * GenerateNewQuest, which picks a recipe of the current level by weight; GenerateQuestWithConfig
 * turns that into items and a price, then sets up and registers a SellQuest.
 */
using Fernhallow.Game.QMW.QuestSystem;
using Fernhallow.Game.Vemm.Container;
using static Fernhallow.Game.VegetableType;

namespace Fernhallow.Game;

/// <summary>Keeps the quest panels supplied with packing quests that suit the farm's level.</summary>
public sealed class QuestGenerator : SingletonMono<QuestGenerator>
{
    public int curLevel = 1;

    /// <summary>The mat that every quest is delivered on.</summary>
    public BoxCollider? questArea;
    public SceneObject? panelTemplate;

    /// <summary>Logs each generated list.</summary>
    public bool debug;
    public List<Pair<VegetableType, int>> itemPriceConfig = [];
    public float minPriceFactor = 0.8f, maxPriceFactor = 1.5f;
    public int maxActiveQuests = 3;
    public float timeToNewQuest = 20;
    public List<QuestConfig> questConfigs = [];
    public float questWaitingTime;

    /// <summary>The ordinary types of the first levels; later ones use <see cref="typesInFullLevel"/>.</summary>
    public List<List<VegetableType>> validTypeInLevels = [[Carrot], [Carrot, Tomato, Pumpkin]];
    public List<VegetableType> typesInFullLevel = [Carrot, Tomato, Pumpkin];

    /// <summary>Raises the level and clears every open panel quest, generated or not.</summary>
    public static void LevelUp()
    {
        Instance.curLevel++;
        // The loop walks a copy, so removing quests cannot disturb the enumeration.
        foreach (var quest in QuestSystem.Instance.questList.ToArray())
        {
            QuestSystem.RemoveQuest(quest);
            QuestGFXManager.TryGetInstance()?.DestroyPanel(quest);
            (quest as Component)?.Object.Destroy();
        }
    }

    internal void GenerateNewQuest()
    {
        var configs = questConfigs.FindAll(config => config.activelevel == curLevel);
        float total = configs.Sum(config => config.weight);
        foreach (var config in configs)
        {
            // Each recipe is tested against the weight still left. With weights 1 and 3, the first
            // wins on a draw of up to 1 out of 4; otherwise the total falls to 3 and the second
            // wins on any draw.
            if (Dice.Range(0, total) <= config.weight)
            {
                GenerateQuestWithConfig(config);
                return;
            }

            total -= config.weight;
        }
    }

    internal void GenerateQuestWithConfig(QuestConfig config)
    {
        List<QuestItem> items =
            config.mushroomReqs > 0 ? [new(Dice.Value <= 0.5f ? Mushroom : RedMushroom, config.mushroomReqs)] : [];
        // Levels count from 1 and the list from 0: with the two default entries, level 2 reads
        // index 1 and level 3 falls back to the full list.
        var normalTypes = validTypeInLevels.ElementAtOrDefault(curLevel - 1) ?? typesInFullLevel;
        items.AddRange(Draw(normalTypes, config.maxNormalTypes, config.normalReqs));
        items.AddRange(Draw([GiantCarrot, GiantTomato, GiantPumpkin], config.maxGiantTypes, config.giantReqs));
        if (debug)
        {
            Log.Info(string.Concat(items.Select(item => $"[{item.vegetable}: {item.amount}] ")));
        }

        // With a base price of 10, a factor of 1 and three items at 5 each, this is 25; the
        // default spread of 0.8 to 1.5 makes a price of about 20 to 37.
        float worth = config.basePrice + items.Sum(item => config.itemPriceFactor * UnitPrice(item.vegetable) * item.amount);
        var quest = Scene.Create("QuestObject").Add<SellQuest>();
        quest.SetupQuest(questArea!, panelTemplate, items, (int)MathF.Floor(worth * Dice.Range(minPriceFactor, maxPriceFactor)));
        QuestSystem.RegisterQuest(quest);
    }

    /// <summary>
    /// The timer starts full, so the first update generates a quest unless the list is already
    /// full.
    /// </summary>
    protected override void OnCreate() => questWaitingTime = timeToNewQuest;

    protected override void OnUpdate()
    {
        if (QuestSystem.Instance.questList.Count >= maxActiveQuests)
        {
            // A full list holds the timer at zero, so a freed slot waits the whole timeToNewQuest.
            questWaitingTime = 0;
        }
        else if ((questWaitingTime += Clock.DeltaTime) >= timeToNewQuest)
        {
            questWaitingTime = 0;
            GenerateNewQuest();
        }
    }

    /// <summary>
    /// Cuts a copy of the allowed types down to maxTypes at random, then picks count times and
    /// groups the picks. Carrot, Tomato, Carrot become two items with amounts 2 and 1; a chosen
    /// type may also go unpicked.
    /// </summary>
    private static List<QuestItem> Draw(List<VegetableType> allowed, int maxTypes, int count)
    {
        List<VegetableType> pool = [.. allowed];
        while (pool.Count > Math.Max(0, maxTypes))
        {
            pool.RemoveAt(Dice.Range(0, pool.Count));
        }

        var drawn = Enumerable.Range(0, pool.Count > 0 ? count : 0).Select(_ => Dice.Pick(pool));
        return [.. drawn.GroupBy(type => type, (type, all) => new QuestItem(type, all.Count()))];
    }

    /// <summary>
    /// The last matching entry wins, and a type without one adds nothing to the price.
    /// </summary>
    private int UnitPrice(VegetableType type) => itemPriceConfig.FindLast(price => price.first == type)?.second ?? 0;
}
