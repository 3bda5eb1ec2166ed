using Fernhallow.Game.InteractSystem;

namespace Fernhallow.Game;

/// <summary>A held thing that says its lines one at a time when it is used: a book, a note, a label on a bottle.</summary>
public class QMWEasyChatProp : QMWTriggerProp
{
    public bool randomNextContent;

    /// <summary>When set, its lines are said instead of <see cref="chatContentList"/>.</summary>
    public QMWEasyChatContentList? chatContentListSetting;
    public List<string> chatContentList = [];

    /// <summary>-1 while it says nothing.</summary>
    public int curContentIndex;
    public ChatBubble? chatBubble;

    /// <summary>Carries each line as it is shown, translated.</summary>
    public BoundEvent<string> onCurContentChange = new();

    /// <summary>Entry i runs when line i is shown.</summary>
    public List<BoundEvent> onEnterContent = [];

    public int contentCount => Lines.Count;

    public string curContent => Lines[curContentIndex];

    private List<string> Lines => chatContentListSetting?.chatContentList ?? chatContentList;

    private string? HolderName => Require<PickableObject>().picker?.Object.Get<QMWPlayerInteractionManager>()?.playerName;

    public override bool CheckInteractCond(InteractComp interactor) => true;

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        EasyMethodHandler.InvokeInWorld(this, HolderName, randomNextContent ? PlayRandom : PlayNext);
        return false;
    }

    public void PlayNext()
    {
        if (chatBubble?.TrySkipText() == true)
        {
            return;
        }

        if (curContentIndex + 1 == contentCount)
        {
            curContentIndex = -1;
            HideText();
        }
        else
        {
            ShowLine((curContentIndex + 1) % contentCount);
        }
    }

    /// <summary>Any line is as likely as any other, the one just shown included.</summary>
    public void PlayRandom()
    {
        if (chatBubble?.TrySkipText() != true)
        {
            ShowLine(Dice.Range(0, contentCount));
        }
    }

    public void ResetContentIndex()
    {
        chatBubble?.TrySkipText();
        curContentIndex = -1;
    }

    public void HideText() => chatBubble?.HideText();

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<PickableObject>().onDroppedBy.AddListener(() =>
        {
            EasyMethodHandler.InvokeInWorld(this, HolderName, HideText);
            EasyMethodHandler.InvokeInWorld(this, HolderName, ResetContentIndex);
        });
        ResetContentIndex();
    }

    private void ShowLine(int index)
    {
        curContentIndex = index;
        string text = EasyLocalText.Localized(curContent);
        chatBubble?.ShowText(text);
        onCurContentChange.Invoke(text);
        onEnterContent.ElementAtOrDefault(index)?.Invoke();
    }
}
