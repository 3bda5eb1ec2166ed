using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game;

/// <summary>Something whose use is written to the interaction log, for quests that listen there.</summary>
public sealed class LoggedInteractable : QMWTriggerInteractable
{
    public override bool OnInteract(InteractComp interactor)
    {
        InteractLogger.LogInteractEvent("InteractStart", interactor.Object, Object);
        return base.OnInteract(interactor);
    }
}
