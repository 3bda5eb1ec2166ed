/*
 * Sits between the chat handler's overrides and its Impl methods: each override calls in here, the
 * step is logged, and the Impl method then runs the base behaviour.
 */
using System.Runtime.CompilerServices;

namespace Fernhallow.Game;

/// <summary>Logs each step of a talker and hands it back to the networked chat handler.</summary>
public class NetworkEasyChatHelper : Component
{
    public void ResetAndShowText(string playerName, SceneObject chatObject) =>
        Logged(playerName)?.ResetAndShowTextImpl(playerName, chatObject);

    public void HideText(string playerName, SceneObject chatObject) => Logged(playerName)?.HideTextImpl(playerName, chatObject);

    public void ShowNextText(string playerName, SceneObject chatObject) => Logged(playerName)?.ShowNextTextImpl(playerName, chatObject);

    /// <summary>
    /// The compiler fills step with the caller's name, so hiding Ann's bubble logs "[EasyChat]
    /// HideText: Ann". A handler of another type gives null, and the caller's ?. then does nothing.
    /// </summary>
    private static NetworkEasyChatHandler? Logged(string playerName, [CallerMemberName] string step = "")
    {
        Log.Info($"[EasyChat] {step}: {playerName}");
        return QMWEasyChatHandler.Instance as NetworkEasyChatHandler;
    }
}
