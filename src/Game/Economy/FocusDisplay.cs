/*
 * Ties the focus events of an owner's QMWFocusable to a show and a hide action, both run through
 * EasyMethodHandler with the focusing player's name.
 */
namespace Fernhallow.Game;

/// <summary>Shows something in the world while a player focuses an object.</summary>
internal static class FocusDisplay
{
    public static void Wire(Component owner, Action show, Action hide)
    {
        var focusable = owner.Object.Require<QMWFocusable>();
        focusable.onFocusEnterUEvent.AddListener(player => EasyMethodHandler.InvokeInWorld(owner, NameOf(player), show));
        focusable.onFocusExitUEvent.AddListener(player => EasyMethodHandler.InvokeInWorld(owner, NameOf(player), hide));
    }

    /// <summary>
    /// Null when the object has no QMWPlayerInteractionManager.
    /// </summary>
    private static string? NameOf(SceneObject player) => player.Get<QMWPlayerInteractionManager>()?.playerName;
}
