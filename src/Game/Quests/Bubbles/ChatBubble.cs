namespace Fernhallow.Game;

/// <summary>A speech bubble that sizes itself to a line and types it out.</summary>
public sealed class ChatBubble : BubbleFrame
{
    public const int DefaultFontSize = 50;
    private const int EnglishFontSize = 35;
    private const int NarrowestLine = 12, ShortestLastLine = 5;

    /// <summary>All that is seen of the bubble; hidden while it says nothing.</summary>
    public UIRect gfxBody = null!;

    /// <summary>The marker that shows once the line is typed.</summary>
    public SceneObject? continueHint;
    public bool useContinueHint = true;
    public Typewriter typeWriter = null!;

    /// <summary>A hidden label that only measures.</summary>
    public Label textMeshCal = null!;

    /// <summary>Carried only, like the pacing of the voice below: bubbles are silent and take no input themselves.</summary>
    public bool debugWithU, autoRegisterAction;
    public int charPerVoice = 2, curChars;

    /// <summary>True from the end of typing until the reader continues.</summary>
    public bool textShowed;

    private Action? _textShowedCallback, _continueNextCallback;

    public bool IsShown => gfxBody.Object.ActiveSelf;

    /// <summary>The narrowest line, in cells, that keeps a bubble twice as wide as high and leaves no stub of a last line.</summary>
    public static int LineWidthFor(int cells, Vector2 padding)
    {
        for (int width = NarrowestLine; ; width++)
        {
            int lines = (cells + width - 1) / width, rest = cells % width;
            if (width + padding.X >= 2 * (lines + padding.Y) && (lines < 2 || rest is 0 or >= ShortestLastLine))
            {
                return width;
            }
        }
    }

    public void ShowText(
        string text, int fontSize = DefaultFontSize, SpriteSet? spriteAsset = null,
        Action? textShowedCallback = null, Action? continueNextCallback = null)
    {
        ResetText();
        HideContinueHint();
        bool english = LanguageMgr.Instance.currentLanguage == "en";
        textMesh.FontSize = textMeshCal.FontSize = english && fontSize == DefaultFontSize ? EnglishFontSize : fontSize;
        if (spriteAsset is not null)
        {
            textMesh.Sprites = textMeshCal.Sprites = spriteAsset;
        }

        int width = LineWidthFor(CellsOf(text, textMeshCal), paddingChar);
        textMesh.Rect.Size = textMeshCal.Rect.Size = new Vector2(width, 1) * textMesh.FontSize;
        FitAround(textMeshCal.RenderedSize, smoothly: IsShown);

        (_textShowedCallback, _continueNextCallback) = (textShowedCallback, continueNextCallback);
        gfxBody.Object.SetActive(true);
        typeWriter.Type(text);
    }

    public void HideText()
    {
        ResetText();
        gfxBody.Object.SetActive(false);
    }

    public void ResetText()
    {
        textShowed = false;
        _textShowedCallback = _continueNextCallback = null;
        typeWriter.Cancel();
        textMesh.Text = "";
    }

    public void ShowContinueHint()
    {
        if (continueHint?.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Text = EasyLocalText.Localized(label.Text);
        }

        continueHint?.SetActive(true);
    }

    public void HideContinueHint() => continueHint?.SetActive(false);

    /// <summary>Completes a line that is still being typed, and tells whether there was one.</summary>
    public bool TrySkipText()
    {
        bool typing = typeWriter.IsTyping;
        typeWriter.Skip();
        return typing;
    }

    /// <summary>Continues after a fully typed line, and tells whether there was one.</summary>
    public bool TryShowNextText()
    {
        bool ready = textShowed;
        if (ready)
        {
            OnContinueNext();
        }

        return ready;
    }

    public void OnTextShowed()
    {
        Log.Info("OnTextShowed");
        textShowed = true;
        if (useContinueHint)
        {
            continueHint?.SetActive(true);
        }

        RunOnce(ref _textShowedCallback);
    }

    public void OnContinueNext()
    {
        Log.Info("OnContinueNext");
        textShowed = false;
        RunOnce(ref _continueNextCallback);
    }

    public void PlayVoice(char character)
    {
    }

    /// <summary>For content checks: a bubble is hidden through <see cref="gfxBody"/>, never by its own switch.</summary>
    public void Validate()
    {
        if (!Object.ActiveSelf)
        {
            Log.Warning("ChatBubble should be self-actived! Please check the ChatBubble component on " + Object.Name);
        }
    }

    protected override void OnEnable()
    {
        typeWriter.TextShown.AddListener(OnTextShowed);
        typeWriter.CharacterShown.AddListener(PlayVoice);
    }

    protected override void OnDisable()
    {
        typeWriter.TextShown.RemoveListener(OnTextShowed);
        typeWriter.CharacterShown.RemoveListener(PlayVoice);
    }

    private static void RunOnce(ref Action? field)
    {
        var callback = field;
        field = null;
        callback?.Invoke();
    }
}
