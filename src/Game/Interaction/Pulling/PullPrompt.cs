namespace Fernhallow.Game;

/// <summary>Shows how to pull while the local player stands before something that can be pulled, or is pulling it.</summary>
public class PullPrompt : Component
{
    public SceneObject prompt = null!;

    /// <summary>A guest's player focuses on the host, which says when the prompt applies.</summary>
    [NotCopied] public bool isOfferedByHost;

    public static bool AppliesTo(SceneObject? body) =>
        body?.Get<QMWPlayerInteractionManager>() is { HasStarted: true } player && Applies(player);

    protected override void OnLateUpdate() => prompt.SetActive(isOfferedByHost || AppliesTo(PlayerIdentifier.Player));

    private static bool Applies(QMWPlayerInteractionManager player) =>
        player.playerStateComp.IsState(QMWPlayerState.Pulling)
        || (player.playerStateComp.isIdle
            && player.Focused<PullableObject>() is { } pullable
            && QMWPlayerInteractionManager.CanPullByHand(pullable)
            && QMWPlayerActionManager.Offer(player.playerName, Actions.ZhuaQu).Allowed);
}
