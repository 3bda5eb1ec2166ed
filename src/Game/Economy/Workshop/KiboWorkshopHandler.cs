namespace Fernhallow.Game;

/// <summary>What the workshop panel shows, and to whom. The networked handler replaces it to reach the right peer.</summary>
public class KiboWorkshopHandler : SingletonMono<KiboWorkshopHandler>
{
    /// <summary>The bench shown on this peer.</summary>
    public KiboWorkshop? workshop;

    public virtual void EnterWorkshopMode(string playerName, KiboWorkshop workshop)
    {
        if (playerName == PlayerIdentifier.LocalName)
        {
            this.workshop = workshop;
            KiboWorkshopUIMgr.ShowWorkshopUI();
        }
    }

    public virtual void ExitWorkshopMode(string playerName)
    {
        if (playerName == PlayerIdentifier.LocalName)
        {
            workshop = null;
            KiboWorkshopUIMgr.HideWorkshopUI();
        }
    }

    public virtual Dictionary<string, int> GetPlayerResInfoDict(string playerName) =>
        workshop.IsAlive() ? workshop.resourceArea.GetResourceInfoDict() : [];

    public virtual List<KiboRecipe> GetPlayerRecipes(string playerName) => [.. workshop?.recipes ?? []];

    public virtual int GetPlayerChooseIdx(string playerName) => KiboWorkshopMgr.GetPlayerChooseIdx(playerName);
}
