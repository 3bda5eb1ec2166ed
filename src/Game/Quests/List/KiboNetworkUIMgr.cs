/*
 * Closes the backpack and the quest list of a named player by passing ClosePanels to
 * EasyMethodHandler, and for a guest also goes through KiboBackpackHandler.
 */
namespace Fernhallow.Game;

/// <summary>Closes a player's panels, as when they are knocked over.</summary>
public sealed class KiboNetworkUIMgr : NetworkSingleton<KiboNetworkUIMgr>
{
    public void CloseBackpackAndQuestUI(string playerName)
    {
        EasyMethodHandler.InvokeMethod(this, playerName, ClosePanels);
        if (Network.GuestNamed(playerName) is not null)
        {
            KiboBackpackHandler.Instance.HideBackpackUI(playerName);
        }
    }

    private void ClosePanels()
    {
        // TryGetInstance lets a scene without this panel pass, where Instance would throw for the
        // quest list.
        if (KiboBackpackUIMgr.TryGetInstance() is { backpackUI.ActiveSelf: true } backpack)
        {
            backpack.HideBackpackUI();
        }

        if (KiboQuestUIMgr.TryGetInstance() is { questUI.ActiveSelf: true } list)
        {
            list.HideQuestUI();
        }
    }
}
