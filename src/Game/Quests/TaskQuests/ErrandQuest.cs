/*
 * Gives the errands their shared dialogue hooks and the helpers that test, take and spawn things.
 * A subclass supplies the state text, usually by asking Holds, and later calls Consume with the
 * same demands; Consume does not repeat the test.
 */
namespace Fernhallow.Game;

/// <summary>A task quest that an islander offers under a fixed label, and whose tree branches on a state text.</summary>
public abstract class ErrandQuest(string choice) : KiboQuest, IDialogueTreeQuest
{
    protected const string Wood = "木头", Twig = "木棍", Mushroom = "香菇", Carrot = "胡萝卜";

    public DialogueTree dialogueTree = null!;

    public DialogueTree GetQuestDialogueTree() => dialogueTree;

    public string GetQuestCanvasChoice() => choice;

    public abstract string GetQuestCanvasState(DialogueActor npcActor);

    /// <summary>
    /// The text is localized before it is filled, so a translation must keep the numbered
    /// placeholders.
    /// </summary>
    protected static string Fill(string format, params object[] values) => string.Format(EasyLocalText.Localized(format), values);

    /// <summary>
    /// A missing area fails any demand, but an empty list of demands is met even without one. Names
    /// are counted separately, so the same name listed twice is not added up.
    /// </summary>
    protected static bool Holds(ResourceArea? area, params ReadOnlySpan<(string Name, int Amount)> demands)
    {
        foreach (var (name, amount) in demands)
        {
            if (area.IsGone() || area.CountResourcesOfType(name) < amount)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes what is there, up to each amount.</summary>
    protected static void Consume(ResourceArea? area, params ReadOnlySpan<(string Name, int Amount)> demands)
    {
        foreach (var (name, amount) in area.IsAlive() ? demands : [])
        {
            ResourceArea.Consume(area!.GetResourcesOfType(name, amount));
        }
    }

    protected static void Spawn(SceneObject template, SceneObject at) =>
        SpawnMgr.SpawnGameObject(template, at.Position, template.Rotation);

    /// <summary>
    /// Blanks the texts alone; the finished flags stay, and state checks can still read them.
    /// </summary>
    protected void HideSubtasks() => subtasks.ForEach(task => task.taskDesc = "");
}
