/*
 * Ties a spawned row to its quest: KiboQuestUIMgr calls SetQuestInfo when it adds the row and
 * reads questInfo back on selection.
 */
namespace Fernhallow.Game;

/// <summary>One row of the quest list.</summary>
public sealed class KiboQuestUIItemUI : Component
{
    public IKiboQuestUIItem? questInfo;
    public Label questNameText = null!;
    public Button questUIButton = null!;

    /// <summary>Carried only.</summary>
    public int questID;

    public void SetQuestInfo(IKiboQuestUIItem questInfo)
    {
        Log.Info("按钮可以点到");
        this.questInfo = questInfo;
        // The name is read once, so a later change shows only when it is set again.
        questNameText.Text = questInfo.GetQuestName();
        AdService.ShowSecondInterstitial();
    }

    public void G_SetQuestInfo() => SetQuestInfo(questInfo!);
}
