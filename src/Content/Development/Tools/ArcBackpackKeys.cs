namespace Fernhallow.Content;

/// <summary>Gives the local player the arc backpack, and stores what they hold when U is pressed.</summary>
public class ArcBackpackKeys : Component
{
    /// <summary>Named here so that it is defined by the time the backpack asks for it.</summary>
    public Template Rig = null!;

    protected override void OnUpdate()
    {
        if (PlayerIdentifier.Player is not { } player)
        {
            return;
        }

        var store = player.GetOrAdd<BackpackManager>();
        if (Keyboard.WasPressed(Key.U) && player.HeldItem is { } held && held != store.SelectedInHand)
        {
            BackpackManager.AddItemAndSelect(held);
        }
    }
}
