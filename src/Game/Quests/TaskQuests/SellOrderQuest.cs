/*
 * Keeps a list of orders that the dialogue shows and the player fills in any sequence.
 * GetQuestCanvasState writes the order texts to the blackboard and names the orders that can be
 * met. The phases FinishQuest1 and FinishQuest2 call FinishQuest, which takes the goods, pays,
 * raises baseDifficulty and puts a new order in the same slot. ComposeOrder turns a budget and two
 * drawn goods into its lines.
 */
namespace Fernhallow.Game;

/// <summary>A buyer's two open orders. Each filled order is replaced by a new one, drawn against a budget a tenth larger.</summary>
public sealed class SellOrderQuest() : ErrandQuest("蔬菜")
{
    private const float DifficultyGrowth = 1.1f;
    private const int PlainPerLot = 6;

    // A form's or a kind's weight in the draw is also its factor of value.
    private static readonly List<RandomWeightInfo<float>> Budgets = [new(1, 1), new(1.25f, 0.5f), new(1.5f, 0.25f)];
    /// <summary>
    /// Forms, Kinds and the two name arrays are indexed by the enum values, so their order must
    /// match the enums.
    /// </summary>
    private static readonly List<RandomWeightInfo<VegeForm>> Forms =
        [new(VegeForm.Vege, 1), new(VegeForm.Giant, 1.5f), new(VegeForm.Packed, 2)];
    private static readonly List<RandomWeightInfo<VegeType>> Kinds =
        [new(VegeType.Carrot, 1), new(VegeType.Tomato, 2), new(VegeType.Pumpkin, 3)];
    private static readonly string[] FormPrefixes = ["", "巨大", "打包"];
    private static readonly string[] KindNames = ["胡萝卜", "番茄", "南瓜"];

    public ResourceArea resourceArea = null!;
    public SceneObject reward = null!;
    public SceneObject rewardPos = null!;

    /// <summary>The value budget of the next order.</summary>
    public float baseDifficulty = 5;
    public List<List<ResourceInfo>> questDemands = [];

    public enum VegeForm
    {
        Vege,
        Giant,
        Packed,
    }

    public enum VegeType
    {
        Carrot,
        Tomato,
        Pumpkin,
    }

    /// <summary>
    /// Also fills choice1, choice2 and so on for the tree. The numbers of the met orders are
    /// joined: with both met the state is "MeetCond12", with the second alone "MeetCond2".
    /// </summary>
    public override string GetQuestCanvasState(DialogueActor npcActor)
    {
        var board = npcActor.Require<DialogueController>().Blackboard;
        string met = "";
        for (int order = 1; order <= questDemands.Count; order++)
        {
            board.Set("choice" + order, EasyLocalText.Localized("订单:") + " " + GetQuestString(questDemands[order - 1]));
            met += resourceArea.CheckResourceDemands(questDemands[order - 1], out _) ? order : "";
        }

        return met.Length > 0 ? "MeetCond" + met : "None";
    }

    /// <summary>
    /// Plain vegetables come in lots of six, so 2 lots make 12 pieces; giant and packed ones are
    /// counted singly.
    /// </summary>
    internal static ResourceInfo GetResourceDemand(VegeForm form, VegeType kind, int times) =>
        new(FormPrefixes[(int)form] + KindNames[(int)kind], form == VegeForm.Vege ? times * PlainPerLot : times);

    internal static string GetQuestString(List<ResourceInfo> order) =>
        string.Join(", ", order.Select(line => $"{EasyLocalText.Localized(line.resourceName)}({line.amount})"));

    /// <summary>Spends a budget on two drawn goods, the dearer first.</summary>
    internal static List<ResourceInfo> ComposeOrder(float budget, Goods first, Goods second)
    {
        var (dear, cheap) = second.Value > first.Value ? (second, first) : (first, second);
        // Goods compare by form and kind, not by value. One line is enough if both draws are the
        // same or the budget is below the cheaper one, and it asks for at least one lot.
        if (dear == cheap || budget < cheap.Value)
        {
            return [cheap.Times(Math.Max(1, (int)(budget / cheap.Value)))];
        }

        int affordable = (int)(budget / dear.Value);
        int dearLots = affordable == 0 ? 0 : Dice.Range(1, affordable);
        float rest = budget - dear.Value * dearLots;
        // Rounds a small remainder to whole lots, even above the budget. With budget 5, a giant
        // tomato (3) and a giant carrot (1.5), one tomato leaves 2; 1.5 / 2 = 0.75 gives 2
        // carrots, 6 in total.
        var lastLine = cheap.Times((cheap.Value / rest) switch
        {
            > 0.5f and <= 0.75f => 2,
            > 0.75f and <= 1.5f => 1,
            _ => (int)(rest / cheap.Value),
        });
        return dearLots > 0 ? [dear.Times(dearLots), lastLine] : [lastLine];
    }

    internal List<ResourceInfo> GenerateNewOrder() =>
        ComposeOrder(RandomWeightChoose.Choose(Budgets) * baseDifficulty, Draw(), Draw());

    /// <summary>Takes what matches and pays; the tree offers this only for an order that is met.</summary>
    internal void FinishQuest(int index)
    {
        // Matched anew here, because the state check discards its matches. The goods must be taken
        // before the slot is overwritten below.
        resourceArea.CheckResourceDemands(questDemands[index], out var matched);
        ResourceArea.Consume(matched);
        SpawnMgr.SpawnAt(reward, rewardPos);
        baseDifficulty *= DifficultyGrowth;
        questDemands[index] = GenerateNewOrder();
    }

    protected override void OnCreate()
    {
        questName = "SellOrder";
        questDemands = [[new("巨大胡萝卜", 1)], [new("巨大番茄", 1)]];
        EasyEvent.RegisterCallback(EasyQuest.GetQuestPhaseName(questName, "FinishQuest1"), () => FinishQuest(0));
        EasyEvent.RegisterCallback(EasyQuest.GetQuestPhaseName(questName, "FinishQuest2"), () => FinishQuest(1));
    }

    private static Goods Draw() => new(RandomWeightChoose.Choose(Forms), RandomWeightChoose.Choose(Kinds));

    /// <summary>One kind of vegetable in one form.</summary>
    internal readonly record struct Goods(VegeForm Form, VegeType Kind)
    {
        /// <summary>
        /// A packed pumpkin is worth 2 * 3 = 6, a plain carrot 1 * 1 = 1.
        /// </summary>
        public float Value => Forms[(int)Form].weight * Kinds[(int)Kind].weight;

        public ResourceInfo Times(int lots) => GetResourceDemand(Form, Kind, lots);
    }
}
