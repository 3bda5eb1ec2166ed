/*
 * Records the book's pickup in a saved flag from loading on; when the start event comes, the flag
 * finishes the quest at once, or else the next pickup does.
 */
namespace Fernhallow.Game;

/// <summary>Find the lost book of magic ingredients. Finding it early counts.</summary>
public sealed class KiboMagicForestFindMagicVegeEncycQuest()
    : MainLineQuest("寻找物品：遗失的《魔法素材图鉴》", "在魔法森林中寻找《魔法素材图鉴》")
{
    private const string Found = "Pick[《魔法素材图鉴》]";

    [QMWSaveVar]
    public bool isFinded;

    public override void OnStartServerAfterLoad() => InitializeQuest();

    public void InitializeQuest()
    {
        if (isQuestFinish)
        {
            return;
        }

        // Registered outside the start listener, so that a pickup before the start is noted.
        UntilFinished(Found, _ => isFinded = true);
        ListenOnceStarted("StartFindMagicVegeEncycQuest", () =>
        {
            if (isFinded)
            {
                FinishQuest();
            }
            else
            {
                UntilFinished(Found, _ => FinishQuest());
            }
        });
    }
}
