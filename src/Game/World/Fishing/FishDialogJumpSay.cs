/*
 * Speaks the first sentence on start, then counts "FishJump" events and moves on to the next
 * sentence each time the count reaches jumpTimesPerSay.
 */
namespace Fernhallow.Game;

/// <summary>A chatty companion that has something to say about every so many fish hops.</summary>
public class FishDialogJumpSay : Component
{
    private const int FontSize = 50;

    public List<string> sentences = [];
    public int curSentenceIndex;
    public int jumpTimesPerSay = 2;
    public int jumpTimesCount;

    private EasyCallbackItem? listening;

    public void SayNextSentence() => Say(++curSentenceIndex);

    protected override void OnStart()
    {
        Say(curSentenceIndex = 0);
        listening = EasyEvent.RegisterCallback("FishJump", CountJump);
    }

    protected override void OnDestroy() => listening?.RemoveSelf();

    private void CountJump()
    {
        if (++jumpTimesCount < jumpTimesPerSay)
            return;
        SayNextSentence();
        jumpTimesCount = 0;
    }

    /// <summary>
    /// The index only grows and the modulo wraps it: with 3 sentences, index 4 says the second. The
    /// list must not be empty, or the modulo divides by zero.
    /// </summary>
    private void Say(int index) =>
        ChatBubbleMgr.ActorSay(Require<DialogueActor>(), sentences[index % sentences.Count].Localized(), FontSize);
}
