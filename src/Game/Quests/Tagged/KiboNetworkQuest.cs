namespace Fernhallow.Game;

/// <summary>A quest whose state is a list of tags. It listens on the event bus and never polls the world.</summary>
public class KiboNetworkQuest : Component, IKiboQuestUIItem
{
    public const string InactiveTag = "Inactive";
    public const string FinishTag = "Finish";

    /// <summary>Unique in the scene: saves and the quest manager find the quest by it.</summary>
    public string questId = "";
    public string questName = "";
    public string questDescription = "";
    public string mainCategory = "";
    public string subCategory = "";
    public int priorityInCategory;

    /// <summary>Carried only, like the flag and <see cref="syncTags"/>: <see cref="QuestRecord"/> saves the tags.</summary>
    public List<string> savedTags = [];
    public bool hasSetInitTag;

    /// <summary>The live state. A quest that is to wait for its start carries "Inactive".</summary>
    public List<string> tags = [];
    public List<string> syncTags = [];

    public string QuestName { get => questName; set => questName = value; }

    public string QuestDescription { get => questDescription; set => questDescription = value; }

    public string MainCategory { get => mainCategory; set => mainCategory = value; }

    public string SubCategory { get => subCategory; set => subCategory = value; }

    public int PriorityInCategory { get => priorityInCategory; set => priorityInCategory = value; }

    public bool isQuestActive => !tags.Contains(InactiveTag);

    public bool isQuestFinish => tags.Contains(FinishTag);

    public virtual void SetQuestActive(bool isActive)
    {
        if (isActive)
        {
            tags.Remove(InactiveTag);
            OnQuestActive();
        }
        else if (isQuestActive)
        {
            tags.Add(InactiveTag);
        }
    }

    public virtual void FinishQuest()
    {
        if (!isQuestFinish)
        {
            tags.Add(FinishTag);
        }
    }

    /// <summary>Runs on every activation, also of a quest that is active already.</summary>
    public virtual void OnQuestActive()
    {
    }

    public virtual void OnSaveToSaveFile() => tags = [.. syncTags];

    public virtual void OnLoadFromSaveFile() => tags = [.. savedTags];

    public virtual string GetQuestName() => questName;

    public virtual string GetQuestDescription() => questDescription;

    public virtual string GetQuestMainCategory() => mainCategory;

    public virtual string GetQuestSubCategory() => subCategory;

    public virtual int GetQuestPriorityInCategory() => priorityInCategory;

    public virtual List<string> GetQuestTags() => [.. tags];

    /// <summary>The set-up: registers the quest's listeners, once, after a continued world has restored its state.</summary>
    public virtual void OnStartServerAfterLoad()
    {
    }

    protected override void OnStart()
    {
        if (GetInParents<QuestProgressKeeper>() is { } keeper)
        {
            keeper.WhenRestored(OnStartServerAfterLoad);
        }
        else
        {
            OnStartServerAfterLoad();
        }
    }

    /// <summary>Runs a step on every raise of an event, up to the one that leaves the quest finished.</summary>
    protected void UntilFinished(string eventName, Action step) => EasyEvent.RegisterAutoCallback(eventName, () =>
    {
        step();
        return isQuestFinish;
    });

    /// <summary>The same for the raise that carries the object concerned.</summary>
    protected void UntilFinished(string eventName, Action<object?> step) => EasyEvent.RegisterAutoCallback(eventName, subject =>
    {
        step(subject);
        return isQuestFinish;
    });

    /// <summary>Starts listening: at once when the quest is active, else when the start event has activated it.</summary>
    protected void ListenOnceStarted(string startEvent, Action listen)
    {
        if (isQuestActive)
        {
            listen();
            return;
        }

        EasyEvent.RegisterOnceCallback(startEvent, () =>
        {
            SetQuestActive(true);
            listen();
        });
    }

    /// <summary>For quests that listen in <see cref="OnQuestActive"/>: does so now, or waits for the start event.</summary>
    protected void ResumeOrWaitFor(string? startEvent)
    {
        if (isQuestFinish)
        {
            return;
        }

        if (isQuestActive)
        {
            OnQuestActive();
        }
        else if (startEvent is not null)
        {
            EasyEvent.RegisterOnceCallback(startEvent, () => SetQuestActive(true));
        }
    }
}
