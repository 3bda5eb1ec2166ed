namespace Fernhallow.Tests.Playthroughs;

// Keys and pad buttons, raw or by the action that they are bound to.
public sealed partial class Playtester
{
    public void Press(Key key) => Hold(key, () => { });

    public void Press(PadButton button) => Hold(button, () => { });

    /// <summary>Taps whatever the action is bound to on the device in hand.</summary>
    public void Press(string action) => Hold(action, () => { });

    public void Hold(Key key, float seconds) => Hold(key, () => Seconds(seconds));

    public void Hold(string action, float seconds) => Hold(action, () => Seconds(seconds));

    public void Hold(Key key, Action during) => Hold(down => Keyboard.Set(key, down), during);

    public void Hold(PadButton button, Action during) => Hold(down => Gamepad.Set(button, down), during);

    public void Hold(string action, Action during)
    {
        var binding = Input.Bindings[action] ?? throw new ArgumentException($"\"{action}\" has no binding.");
        if (Using == Device.Gamepad)
            Hold(binding.Pad[0], during);
        else
            Hold(binding.Keys[0], during);
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Frames(2);
    }

    /// <summary>The untranslated labels of the buttons that are lit for the player.</summary>
    public List<string> Offers() => [.. OwnOffers().Select(offer => offer.keyDesc!)];

    public bool IsOffered(string label) => Offers().Contains(label);

    /// <summary>Waits for a button with this label to light, and presses its key.</summary>
    public void Use(string label) => Press(ActionOffering(label));

    /// <summary>Waits for a button with this label to light, and holds its key.</summary>
    public void Use(string label, float seconds) => Hold(ActionOffering(label), seconds);

    private IEnumerable<InputDesc> OwnOffers() =>
        (QMWPlayerActionManager.TryGetInstance()?.Offers ?? []).Where(offer => offer.playerName == Name);

    private string ActionOffering(string label)
    {
        Until(() => IsOffered(label), 3, $"\"{label}\" is offered");
        return OwnOffers().First(offer => offer.keyDesc == label).keyName;
    }

    private void Hold(Action<bool> set, Action during)
    {
        set(true);
        Frames(2);
        during();
        set(false);
        Frames(2);
    }
}
