/*
 * Links a dialogue step to the event bus through two optional names, where an empty name switches
 * its half off. When there is a name to wait for, the registered callback ends the step.
 */
namespace Fernhallow.Game;

/// <summary>Raises a bus event, waits for one, or both. It listens before it raises, so it hears an immediate reply.</summary>
public sealed class EasyEventAction(string triggerEvent = "", string waitForEvent = "") : DialogueAction
{
    public override string Label => (triggerEvent.Length > 0, waitForEvent.Length > 0) switch
    {
        (true, true) => TriggerLabel + "\n" + WaitLabel,
        (true, false) => TriggerLabel,
        (false, true) => WaitLabel,
        _ => "Default EasyEvent ActionTask",
    };

    private string TriggerLabel => $"Trigger EasyEvent: <color=red><b>{triggerEvent}</b></color>";

    private string WaitLabel => $"Wait For EasyEvent: <color=red><b>{waitForEvent}</b></color>";

    public override void Start(DialogueStep step)
    {
        if (waitForEvent.Length > 0)
        {
            EasyEvent.RegisterOnceCallback(waitForEvent, step.End);
        }

        if (triggerEvent.Length > 0)
        {
            EasyEvent.TriggerEvent(triggerEvent);
        }

        // Only a step without a wait ends here; ending a waiting one as well would move on before
        // its event came.
        if (waitForEvent.Length == 0)
        {
            step.End();
        }
    }
}
