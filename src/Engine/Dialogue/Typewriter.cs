namespace Fernhallow.Engine;

/// <summary>Shows a label's text letter by letter, drawing breath at punctuation.</summary>
public sealed class Typewriter : Component
{
    private const string Pauses = "，。！？…、,.!?";
    private const float PauseLength = 4;

    public Label Label = null!;

    /// <summary>Off shows every text whole at once.</summary>
    public bool LetterByLetter = true;

    /// <summary>Seconds for a full-width character; a Latin letter takes half as long.</summary>
    public float CharacterTime = 0.035f;

    public BoundEvent Started = new();
    public BoundEvent<char> CharacterShown = new();
    public BoundEvent TextShown = new();

    private float wait;

    public bool IsTyping { get; private set; }

    public void Type(string text)
    {
        Label.Text = text;
        Label.VisibleCharacters = 0;
        (IsTyping, wait) = (true, 0);
        Started.Invoke();
        if (!LetterByLetter)
        {
            Skip();
        }
    }

    /// <summary>Shows the rest at once.</summary>
    public void Skip()
    {
        if (IsTyping)
        {
            Cancel();
            TextShown.Invoke();
        }
    }

    /// <summary>Stops typing without reporting the text as shown.</summary>
    public void Cancel()
    {
        IsTyping = false;
        Label.VisibleCharacters = int.MaxValue;
    }

    protected override void OnUpdate()
    {
        for (wait -= Clock.DeltaTime; IsTyping && wait <= 0;)
        {
            if (Label.VisibleCharacters < Label.CharacterCount)
            {
                char next = Label.CharacterAt(Label.VisibleCharacters++);
                wait += CharacterTime * (Pauses.Contains(next) ? PauseLength : char.IsAscii(next) ? 0.5f : 1);
                CharacterShown.Invoke(next);
            }

            if (Label.VisibleCharacters >= Label.CharacterCount)
            {
                Skip();
            }
        }
    }
}
