namespace Fernhallow.Game;

/// <summary>Shows something to a player, and only to that player, while they focus an object.</summary>
internal static class FocusDisplay
{
    public static void Wire(Component owner, Action show, Action hide)
    {
        var focusable = owner.Object.Require<QMWFocusable>();
        focusable.onFocusEnterUEvent.AddListener(player => EasyMethodHandler.InvokeMethod(owner, NameOf(player), show));
        focusable.onFocusExitUEvent.AddListener(player => EasyMethodHandler.InvokeMethod(owner, NameOf(player), hide));
    }

    private static string? NameOf(SceneObject player) => player.Get<QMWPlayerInteractionManager>()?.playerName;
}
