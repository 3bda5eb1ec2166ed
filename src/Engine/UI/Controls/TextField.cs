namespace Fernhallow.Engine;

/// <summary>One line of typed text. A click or the confirming key starts it; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class TextField : Control
{
    private const string Caret = "<color=orange>|</color>", HiddenCaret = "<color=#00000000>|</color>";

    public string Text = "";
    public int MaxLength = 24;

    /// <summary>The label that shows the text.</summary>
    public Label? Display;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder;

    /// <summary>Raised when the player changes the text.</summary>
    public BoundEvent<string> OnChanged = new();

    /// <summary>Raised when the player stops typing.</summary>
    public BoundEvent<string> OnEndEdit = new();

    private float nextErase;
    private (string Text, string Caret) shown;

    public bool IsEditing => Editing == this;

    internal static TextField? Editing { get; set; }

    public void BeginEditing()
    {
        if (!IsEditing)
        {
            Editing?.EndEditing();
            Editing = this;
        }
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            Editing = null;
            OnEndEdit.Invoke(Text);
        }
    }

    internal void ReadKeys()
    {
        var text = Text;
        if (Erases() && text.Length > 0)
        {
            text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        }

        foreach (var typed in Keyboard.Typed.EnumerateRunes())
        {
            if (typed.Value >= ' ' && text.Length + typed.Utf16SequenceLength <= MaxLength)
            {
                text += typed;
            }
        }

        if (text != Text)
        {
            OnChanged.Invoke(Text = text);
        }

        if (MenuKeys.TakeEndOfTyping())
        {
            EndEditing();
        }
    }

    protected override void OnSubmit() => BeginEditing();

    protected override void OnLateUpdate()
    {
        var caret = !IsEditing ? "" : Clock.UnscaledTime % 1 < 0.6f ? Caret : HiddenCaret;
        if (shown != (Text, caret))
        {
            shown = (Text, caret);
            Display?.Text = Text + caret;
            Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    /// <summary>Backspace erases once, and after a moment again and again while it is held.</summary>
    private bool Erases()
    {
        var isFirst = Keyboard.WasPressed(Key.Backspace);
        if (!isFirst && !(Keyboard.IsDown(Key.Backspace) && Clock.UnscaledTime >= nextErase))
        {
            return false;
        }

        nextErase = Clock.UnscaledTime + (isFirst ? 0.45f : 0.05f);
        return true;
    }
}
