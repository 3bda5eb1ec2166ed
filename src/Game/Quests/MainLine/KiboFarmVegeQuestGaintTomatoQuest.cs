namespace Fernhallow.Game;

/// <summary>Grow the giant tomato that the farm's fifth commission asks for.</summary>
public sealed class KiboFarmVegeQuestGaintTomatoQuest() : MainLineQuest(
    "蔬菜委托：巨大西红柿", "集齐至少 9 块土地，根据《普通种地学-2》的内容种植巨大西红柿，完成农场的蔬菜委托")
{
    private const string Delivered = "FarmVegeQuestFinish[4]";

    /// <summary>The commission has been delivered, active or not.</summary>
    [QMWSaveVar]
    public bool isFinishVegeQuest;

    public override void OnStartServerAfterLoad()
    {
        if (isQuestFinish)
        {
            return;
        }

        EasyEvent.RegisterOnceCallback(Delivered, () => isFinishVegeQuest = true);
        ListenOnceStarted("StartGaintTomatoQuest", () =>
        {
            if (isFinishVegeQuest)
            {
                FinishQuest();
            }

            FinishOn(Delivered);
        });
    }
}
