namespace Fernhallow.Game;

/// <summary>What the quest list and the trace read of a quest.</summary>
public interface IKiboQuestUIItem
{
    string GetQuestName();

    string GetQuestDescription();

    string GetQuestMainCategory();

    string GetQuestSubCategory();

    int GetQuestPriorityInCategory();

    List<string> GetQuestTags();
}
