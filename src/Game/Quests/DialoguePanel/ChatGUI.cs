/*
 * Dialogue requests arrive as static events while the panel is enabled: a subtitle fills the box
 * and waits for a press, a choice builds one button per option and may start a countdown. Either
 * answer hides the groups before it is passed back to the dialogue. The player is locked by the
 * first request or the Show event and released by the Hide event, not by the end of a dialogue
 * tree.
 */
namespace Fernhallow.Game;

/// <summary>A dialogue panel: a subtitle box with name and portrait, and option buttons that can run out of time.</summary>
public sealed class ChatGUI : Component, IPointerHandler
{
    private const float OptionsMargin = 20;

    /// <summary>Locked while the panel is up; may be unset.</summary>
    public SceneObject? player;

    /// <summary>Carried only, like the two flags and <see cref="actorSpeech"/>.</summary>
    public SceneObject? talkTarget;
    public bool skipOnInput, waitForInput;
    public UIRect subtitlesGroup = null!;
    public Label actorName = null!;
    public Typewriter typewriter = null!;
    public Label? actorSpeech;
    public Image actorPortrait = null!;
    public UIRect waitInputIndicator = null!;
    public SubtitleDelays subtitleDelays = new();
    public List<Sound?> typingSounds = [];

    /// <summary>Stopped when a dialogue pauses or finishes.</summary>
    public SoundSource? playSource;
    public UIRect optionsGroup = null!;

    /// <summary>Kept hidden, and copied for each option.</summary>
    public Button optionButton = null!;

    /// <summary>
    /// Each live button with its option's index. The number of entries also places the next button.
    /// </summary>
    private readonly Dictionary<Button, int> cachedButtons = [];
    /// <summary>
    /// The resting place of the subtitle box, to which each new line returns after a choice has
    /// pushed it up.
    /// </summary>
    private Vector2 originalSubsPosition;
    private bool isWaitingChoice, anyKeyDown, isShowingChatBox;
    private SoundSource? _localSource;
    /// <summary>
    /// The line that a press may continue. It is null while options are up, so a press beside the
    /// buttons skips nothing.
    /// </summary>
    private SubtitleRequest? curInfo;

    private float OptionsAlpha
    {
        set => optionsGroup.Object.GetOrAdd<UIGroup>().Alpha = value;
    }

    public void Hide()
    {
        Log.Info("Hide");
        HideGroups();
        optionButton.Object.SetActive(false);
        waitInputIndicator.Object.SetActive(false);
        // Taken from the box as it stands, so Hide must not run while a choice has it shifted, or
        // the shifted place would become the resting one.
        originalSubsPosition = subtitlesGroup.AnchoredPosition;
    }

    public void ShowChatBox() => HoldPlayer(true);

    public void HideChatBox() => HoldPlayer(false);

    public void OnSubtitlesRequest(SubtitleRequest request)
    {
        Log.Info("OnSubtitlesRequest");
        ShowChatBox();
        subtitlesGroup.Object.SetActive(true);
        subtitlesGroup.AnchoredPosition = originalSubsPosition;
        actorName.Text = EasyLocalText.Localized(request.Actor?.ActorName ?? "");
        actorPortrait.Sprite = request.Actor?.Portrait;
        actorPortrait.Object.SetActive(actorPortrait.Sprite is not null);
        curInfo = request;
        typewriter.Type(EasyLocalText.Localized(request.Text));
    }

    public void OnMultipleChoiceRequest(ChoiceRequest request)
    {
        Log.Info("OnMultipleChoiceRequest");
        ShowChatBox();
        curInfo = null;
        // Ends an earlier countdown, which could otherwise answer its old request while the new
        // options are showing.
        StopRoutines();
        DestroyButtons();
        OptionsAlpha = 1;
        optionsGroup.Object.SetActive(true);
        // Three options with a button height of 40 give 3 * 40 + 20 = 140.
        optionsGroup.Height = optionButton.Rect.Height * request.Options.Count + OptionsMargin;
        foreach (var option in request.Options)
        {
            AddButton(request, option);
        }

        if (request.ShowLastStatement)
        {
            subtitlesGroup.Object.SetActive(true);
            // Lifts the last line clear of the options: a group at Y 10 with height 140 puts it at
            // 151.
            float aboveOptions = optionsGroup.AnchoredPosition.Y + optionsGroup.Height + 1;
            subtitlesGroup.AnchoredPosition = originalSubsPosition with { Y = aboveOptions };
        }

        // Zero or less means that the player may take any amount of time.
        if (request.AvailableTime > 0)
        {
            StartRoutine(CountDown(request));
        }
    }

    /// <summary>
    /// Reached from a button or from the countdown. Clearing the flag stops a countdown that is
    /// still running, and the alpha is restored because the countdown may have faded the group.
    /// </summary>
    public void Finalize(ChoiceRequest request, int index)
    {
        isWaitingChoice = false;
        OptionsAlpha = 1;
        HideGroups();
        DestroyButtons();
        // Comes last, because the dialogue may send its next request at once, and hiding the
        // groups afterwards would blank it.
        request.Select(index);
    }

    public void OnPointerClick() => anyKeyDown = true;

    public void PlayTypeSound()
    {
        // Empty entries in the list are allowed and make that call silent.
        if (typingSounds.Count > 0 && Dice.Pick(typingSounds) is { } sound)
        {
            (_localSource ??= Object.Add(new SoundSource { InWorld = false })).PlayOnce(sound, Dice.Range(0.6f, 1));
        }
    }

    public IEnumerable<Wait> CheckInput(Action action)
    {
        yield return Wait.Until(() => anyKeyDown);
        action();
    }

    public static IEnumerable<Wait> DelayPrint(float time)
    {
        yield return Wait.Seconds(time);
    }

    protected override void OnCreate()
    {
        // Registered once at creation, whereas the dialogue requests follow the panel's enabling
        // and disabling.
        EasyEvent.RegisterCallback(ChatEvents.Show, ShowChatBox);
        EasyEvent.RegisterCallback(ChatEvents.Hide, HideChatBox);
        Hide();
    }

    protected override void OnEnable()
    {
        DialogueRequests.Paused += OnDialoguePaused;
        DialogueRequests.Finished += OnDialogueFinished;
        DialogueRequests.Subtitle += OnSubtitlesRequest;
        DialogueRequests.Choice += OnMultipleChoiceRequest;
    }

    protected override void OnDisable()
    {
        DialogueRequests.Paused -= OnDialoguePaused;
        DialogueRequests.Finished -= OnDialogueFinished;
        DialogueRequests.Subtitle -= OnSubtitlesRequest;
        DialogueRequests.Choice -= OnMultipleChoiceRequest;
    }

    protected override void OnUpdate()
    {
        // A press counts only when the line is fully typed; one made during typing does not
        // continue it.
        if (typewriter is { Object.IsActive: true, IsTyping: false } && Pointer.WasPressed() && curInfo is { } line)
        {
            Log.Info("MyContinue");
            HideGroups();
            line.Continue();
        }
    }

    /// <summary>
    /// Keeps a click for the frame's updates only, so that an old one cannot satisfy a later wait.
    /// </summary>
    protected override void OnLateUpdate() => anyKeyDown = false;

    /// <summary>
    /// Leaves the option buttons in place, unlike the end of a dialogue.
    /// </summary>
    private void OnDialoguePaused(DialogueController controller)
    {
        Log.Info("OnDialoguePaused");
        StopRoutines();
        playSource?.Stop();
    }

    private void OnDialogueFinished(DialogueController controller)
    {
        DestroyButtons();
        StopRoutines();
        playSource?.Stop();
    }

    private void HoldPlayer(bool hold)
    {
        // Only a change is passed on, so several requests in a row lock once and a single Hide
        // event releases the player.
        if (isShowingChatBox != hold)
        {
            isShowingChatBox = hold;
            QMWPlayerActionManager.LockAllPlayerActions(player, this, hold);
        }
    }

    private void HideGroups()
    {
        subtitlesGroup.Object.SetActive(false);
        optionsGroup.Object.SetActive(false);
    }

    private void AddButton(ChoiceRequest request, ChoiceOption option)
    {
        var button = optionButton.Object.Spawn(optionsGroup.Object).Require<Button>();
        button.Object.SetActive(true);
        var first = optionButton.Rect;
        // Buttons stack downwards by the number already made: at a height of 40 the offsets are 0,
        // 40 and 80. The new one is therefore entered in the dictionary only afterwards.
        button.Rect.AnchoredPosition = first.AnchoredPosition - new Vector2(0, first.Height * cachedButtons.Count);
        button.GetInChildren<Label>()!.Text = EasyLocalText.Localized(option.Text);
        // Passes the option's own index, which need not be its position in the list.
        button.OnClick.AddListener(() => Finalize(request, option.Index));
        cachedButtons[button] = option.Index;
    }

    private void DestroyButtons()
    {
        foreach (var button in cachedButtons.Keys)
        {
            button.Object.Destroy();
        }

        // The count must return to zero, or the next menu would start lower down.
        cachedButtons.Clear();
    }

    private IEnumerable<Wait> CountDown(ChoiceRequest request)
    {
        isWaitingChoice = true;
        for (float spent = 0; spent < request.AvailableTime && isWaitingChoice;)
        {
            spent += Clock.DeltaTime;
            // Fades the options as time runs out: 2 of 5 seconds spent leaves an alpha of 0.6.
            OptionsAlpha = 1 - Maths.Clamp01(spent / request.AvailableTime);
            yield return Wait.NextFrame;
        }

        if (isWaitingChoice)
        {
            // When time runs out the last option is chosen, so a timed request needs at least one.
            Finalize(request, request.Options[^1].Index);
        }
    }

    /// <summary>Pacing in seconds, kept with the panel; the typewriter has its own.</summary>
    public sealed class SubtitleDelays
    {
        public float characterDelay = 0.05f, sentenceDelay = 0.5f, commaDelay = 0.1f, finalDelay = 1.2f;
    }
}
