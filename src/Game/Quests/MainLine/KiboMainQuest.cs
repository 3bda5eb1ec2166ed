/*
 * Waits for the key twice: the first pickup after the start sets the saved isGotKey and listens
 * again, and the next one finishes the quest.
 */
using static Fernhallow.Game.EasyLocalText;

namespace Fernhallow.Game;

/// <summary>A story quest in two stages, each ended by picking up the mysterious key. It is never listed.</summary>
public sealed class KiboMainQuest : KiboNetworkQuestWithNotification
{
    [QMWSaveVar]
    public bool isGotKey;

    public override string GetQuestName() => Localized(isGotKey ? "打开大门" : "找到神秘钥匙");

    public override string GetQuestDescription() => Localized(isGotKey ? "使用钥匙打开大门" : "找到通往神殿的钥匙");

    /// <summary>
    /// This is the main category, not the sub-category as in MainLineQuest. The trace asks for
    /// Quests here, and the list's default tabs are Quests and CheckIns, so neither shows it.
    /// </summary>
    public override string GetQuestMainCategory() => QuestCategory.MainLine;

    public override string GetQuestSubCategory() => isQuestFinish ? QuestCategory.Done : "剧情推进";

    public override void OnStartServerAfterLoad() => InitializeQuest();

    private void InitializeQuest()
    {
        if (!isQuestFinish)
        {
            ListenOnceStarted("StartMainQuest", ListenForKey);
        }
    }

    private void ListenForKey() => EasyEvent.RegisterOnceCallback("Pick[神秘钥匙]", _ => FinishStage());

    private void FinishStage()
    {
        if (isGotKey)
        {
            FinishQuest();
            return;
        }

        EasyNotification.ShowNotification(Localized("任务完成：") + GetQuestName());
        isGotKey = true;
        // The one-time callback has been used up, so the second stage needs a new one for the same
        // event.
        ListenForKey();
        EasyNotification.ShowNotification(Localized("新任务：") + Localized("打开神殿大门"));
    }
}
