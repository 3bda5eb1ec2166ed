/*
 * Saves the commission index and has the board on the same object redraw after a load or a real
 * change.
 */
namespace Fernhallow.Game;

/// <summary>The saved part of a commission board: which commission is up.</summary>
public sealed class KiboVegeQuestComponent : KiboNetworkComponent
{
    [QMWSaveVar]
    private int _curQuestIndex;

    public int curQuestIndex
    {
        get => _curQuestIndex;
        set
        {
            if (value != _curQuestIndex)
            {
                // Stored before the refresh, because the board reads the index back through this
                // property.
                _curQuestIndex = value;
                RefreshBoard();
            }
        }
    }

    public override void OnLoadFromSaveFile() => RefreshBoard();

    private void RefreshBoard() => Object.Get<KiboVegeQuestMgr>()?.RefreshVegeRequestList();
}
