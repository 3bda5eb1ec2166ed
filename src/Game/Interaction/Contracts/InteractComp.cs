namespace Fernhallow.Game.InteractSystem;

/// <summary>The character's side of every interaction.</summary>
public class InteractComp : Component
{
    public IPicker? Picker => Object.Get<IPicker>();

    /// <summary>The name of the player whose body this is; null for any other character.</summary>
    public string? PlayerName => Object.Get<QMWPlayerInteractionManager>()?.playerName;

    /// <summary>What the hand holds. Writing it replaces or clears a held object, but never fills an empty hand.</summary>
    public SceneObject? holdingItem
    {
        get => Picker is { isHolding: true } hand ? hand.holdingObj : null;
        set
        {
            if (Picker is { isHolding: true } hand)
            {
                hand.holdingObj = value;
            }
        }
    }
}
