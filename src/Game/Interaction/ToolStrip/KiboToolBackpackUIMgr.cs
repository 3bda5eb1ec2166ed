/*
 * Rewrites the label from the names and place that KiboToolBackpackHandler gives, but only when
 * the number of names or the current place has changed. It does nothing while there is no local
 * player name.
 */
namespace Fernhallow.Game;

/// <summary>Lists the tool strip, with the local player's tool in red.</summary>
public class KiboToolBackpackUIMgr : SingletonMono<KiboToolBackpackUIMgr>
{
    public Label textMesh = null!;

    /// <summary>
    /// No list has -1 names, so the first update with a player writes the text.
    /// </summary>
    private (int Count, int Current) shown = (-1, -1);

    protected override void OnUpdate()
    {
        if (KiboToolBackpackHandler.LocalPlayerName is not { } playerName)
        {
            return;
        }

        var names = KiboToolBackpackHandler.Instance.GetToolNameList();
        var current = KiboToolBackpackHandler.Instance.GetPlayerPickIdx(playerName);
        if (shown != (names.Count, current))
        {
            shown = (names.Count, current);
            textMesh.Text = Lines(names, current);
        }
    }

    /// <summary>
    /// The first tool, shown as "Hoe", reads "1 [Hoe]"; an empty name leaves only the number.
    /// </summary>
    private static string Lines(List<string> names, int current) => string.Join('\n', names.Select((name, index) =>
        $"<color={(index == current ? "red" : "grey")}>{index + 1} {(name.Length > 0 ? $"[{name.Localized()}]" : "")}</color>"));
}
