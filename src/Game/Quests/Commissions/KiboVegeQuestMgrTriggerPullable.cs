namespace Fernhallow.Game;

/// <summary>The lever that hands in a board's commission.</summary>
public sealed class KiboVegeQuestMgrTriggerPullable : Component
{
    public KiboVegeQuestMgr kiboVegeQuestMgr = null!;
    public PullableObject pullable = null!;

    protected override void OnCreate() => pullable.onPullOutBy.AddListener(_ => kiboVegeQuestMgr.TryFinishRequest());
}
