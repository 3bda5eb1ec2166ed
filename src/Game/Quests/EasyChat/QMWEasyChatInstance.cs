using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game;

/// <summary>A sign, board or islander that says its lines one at a time: coming near starts it, using it goes on.</summary>
public class QMWEasyChatInstance : QMWTriggerInteractable
{
    /// <summary>When set, its lines are said instead of <see cref="chatContentList"/>.</summary>
    public QMWEasyChatContentList? chatContentListSetting;
    public bool startChatOnFocus = true;

    /// <summary>It can be focused.</summary>
    public bool isCanBeChat = true;

    /// <summary>It can be used to advance.</summary>
    public bool isCanContinueChat = true;

    /// <summary>A change to the current line shows at once, untranslated.</summary>
    public bool refreshContentOnUpdate;
    public List<string> chatContentList = [];

    /// <summary>-1 once the last line has been closed.</summary>
    public int curContentIndex;
    public bool useContinueHint = true;

    /// <summary>A single line shows whole, without typing.</summary>
    public bool simpleChatSkipTypewriter = true;
    public ChatBubble chatBubble = null!;

    /// <summary>Carries each line as it is shown, translated.</summary>
    public BoundEvent<string> onCurContentChange = new();

    /// <summary>Entry i runs when line i is shown.</summary>
    public List<BoundEvent> onEnterContent = [];

    public int contentCount => Lines.Count;

    public string curContent => Lines[curContentIndex];

    public bool isChatting => chatBubble.IsShown;

    public bool checkContinueHint => useContinueHint && contentCount > 1;

    private List<string> Lines => chatContentListSetting?.chatContentList ?? chatContentList;

    public override bool CheckFocusCond(InteractComp interactor) => isCanBeChat;

    public override bool CheckInteractCond(InteractComp interactor) =>
        isCanContinueChat && (contentCount > 1 || chatBubble.typeWriter.IsTyping);

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        HandleShowNextText(interactor.Object);
        return false;
    }

    public void HandleFocusEnter(SceneObject player) => QMWEasyChatHandler.Instance.ResetAndShowText(NameOf(player), Object);

    public void HandleFocusExit(SceneObject player) => QMWEasyChatHandler.Instance.HideText(NameOf(player), Object);

    public void HandleShowNextText(SceneObject player) => QMWEasyChatHandler.Instance.ShowNextText(NameOf(player), Object);

    public void ResetAndShowText() => ShowLine(0);

    public void HideText() => chatBubble.HideText();

    public void SetChatActive(bool isActive) => isCanBeChat = isActive;

    public void ShowNextText()
    {
        if (!isChatting)
        {
            ShowLine(0);
        }
        else if (chatBubble.TrySkipText())
        {
            return;
        }
        else if (curContentIndex + 1 == contentCount)
        {
            curContentIndex = -1;
            HideText();
        }
        else
        {
            ShowLine((curContentIndex + 1) % contentCount);
        }
    }

    protected override void OnEnable()
    {
        var focusable = Require<QMWFocusable>();
        if (startChatOnFocus)
        {
            focusable.onFocusEnterUEvent.AddListener(HandleFocusEnter);
        }

        focusable.onFocusExitUEvent.AddListener(HandleFocusExit);
    }

    protected override void OnDisable()
    {
        Get<QMWFocusable>()?.onFocusEnterUEvent.RemoveListener(HandleFocusEnter);
        Get<QMWFocusable>()?.onFocusExitUEvent.RemoveListener(HandleFocusExit);
    }

    protected override void OnUpdate()
    {
        if (refreshContentOnUpdate && isChatting && chatBubble.textMesh.Text != curContent)
        {
            chatBubble.ShowText(curContent);
        }
    }

    private static string NameOf(SceneObject player) => player.Require<QMWPlayerInteractionManager>().playerName;

    private void ShowLine(int index)
    {
        curContentIndex = index;
        chatBubble.useContinueHint = checkContinueHint;
        if (simpleChatSkipTypewriter && contentCount <= 1)
        {
            chatBubble.typeWriter.LetterByLetter = false;
            chatBubble.continueHint?.Children[0].SetActive(false);
        }

        string text = EasyLocalText.Localized(curContent);
        chatBubble.ShowText(text);
        onCurContentChange.Invoke(text);
        onEnterContent.ElementAtOrDefault(index)?.Invoke();
    }
}
