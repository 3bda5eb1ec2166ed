/*
 * Keeps sets of quest names and phase keys, and derives a quest's state from them. Unlocking and
 * finishing are phases too, so both pass through FinishQuestPhase, which stores the key and raises
 * the event of the same name. Callbacks and waits hang on that event and must be in place before
 * it is raised, while CheckQuestPhase and the state queries read the sets and so also see what is
 * past.
 */
namespace Fernhallow.Game;

/// <summary>Quests known only by name, and their phases. Finishing a phase records it and raises it on the event bus.</summary>
public sealed class EasyQuest : SingletonMono<EasyQuest>
{
    private const string UnlockPhase = "Unlock", FinishPhase = "Finish";

    private readonly HashSet<string> activeQuests = [];
    private readonly HashSet<string> finishedQuests = [];
    private readonly HashSet<string> questPhases = [];

    public enum QuestState
    {
        Locked,
        Active,
        Finished,
    }

    /// <summary>
    /// Serves as both set entry and event name: "CatQuest" and "Unlock" give
    /// "Quest[CatQuest]Unlock".
    /// </summary>
    public static string GetQuestPhaseName(string questName, string phaseName) => $"Quest[{questName}]{phaseName}";

    /// <summary>Runs the callback the next time the phase is finished, once.</summary>
    public static void RegisterQuestPhaseCallback(string questName, string phaseName, Action callback) =>
        EasyEvent.RegisterOnceCallback(GetQuestPhaseName(questName, phaseName), callback);

    public static void RegisterQuest(string questName, Action? onUnlock, Action? onFinish, bool autoUnlock = false)
    {
        if (onUnlock is not null)
        {
            RegisterQuestPhaseCallback(questName, UnlockPhase, onUnlock);
        }

        if (onFinish is not null)
        {
            RegisterQuestPhaseCallback(questName, FinishPhase, onFinish);
        }

        // Comes last so that onUnlock is already registered when the unlock event is raised.
        if (autoUnlock)
        {
            UnlockQuest(questName);
        }
    }

    public static void UnlockQuest(string questName)
    {
        // Recorded before the event is raised, so a listener that asks for the state no longer
        // gets Locked.
        Instance.activeQuests.Add(questName);
        FinishQuestPhase(questName, UnlockPhase);
    }

    /// <summary>
    /// Finishing a phase again leaves the set as it is but raises the event once more.
    /// </summary>
    public static void FinishQuestPhase(string questName, string phaseName)
    {
        string phase = GetQuestPhaseName(questName, phaseName);
        Instance.questPhases.Add(phase);
        EasyEvent.TriggerEvent(phase);
    }

    public static void FinishQuest(string questName)
    {
        Instance.finishedQuests.Add(questName);
        FinishQuestPhase(questName, FinishPhase);
    }

    /// <summary>
    /// Locked is tested first: a quest finished without an unlock still reads as Locked here,
    /// although IsQuestFinished is true, and a later unlock takes it straight to Finished.
    /// </summary>
    public static QuestState GetQuestState(string questName) =>
        !Instance.activeQuests.Contains(questName) ? QuestState.Locked
        : IsQuestFinished(questName) ? QuestState.Finished
        : QuestState.Active;

    public static bool IsQuestActive(string questName) => GetQuestState(questName) == QuestState.Active;

    public static bool IsQuestFinished(string questName) => Instance.finishedQuests.Contains(questName);

    public static bool CheckQuestPhase(string questName, string phaseName) =>
        Instance.questPhases.Contains(GetQuestPhaseName(questName, phaseName));

    /// <summary>Completes the next time the phase is finished; an earlier time does not count.</summary>
    public static Task WaitQuestPhase(string questName, string phaseName) =>
        EasyEvent.WaitForEvent(GetQuestPhaseName(questName, phaseName));

    public static Task WaitQuestUnlock(string questName) => WaitQuestPhase(questName, UnlockPhase);

    public static Task WaitQuestFinish(string questName) => WaitQuestPhase(questName, FinishPhase);
}
