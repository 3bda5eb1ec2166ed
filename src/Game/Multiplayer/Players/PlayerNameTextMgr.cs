/*
 * Spawns one label per listed player and keeps the labels in a list, so that they can be destroyed
 * together. The V key flips isShowingName and calls Refresh, which clears the old labels before
 * making new ones. Other code can call Refresh to rebuild them without changing the flag.
 */
namespace Fernhallow.Game;

/// <summary>The V key shows and hides every player's name over its body.</summary>
public class PlayerNameTextMgr : SingletonMono<PlayerNameTextMgr>
{
    public SceneObject? playerNameTextParent;
    public SceneObject playerNameTextPrefab = null!;
    public bool isShowingName;

    private readonly List<SceneObject> currentNameTexts = [];

    public void ShowAllPlayerNames()
    {
        foreach (string name in PlayerDictionary.GetAllPlayers())
        {
            // The catch is inside the loop, so a player without a body or skeleton is logged and
            // the rest still get their labels.
            try
            {
                ShowName(PlayerDictionary.GetPlayer(name)!.Require<KiboPlayer>());
            }
            catch (Exception error)
            {
                Log.Error($"Failed to show player name for {name}: {error}");
            }
        }
    }

    public void HideAllPlayerNames()
    {
        currentNameTexts.ForEach(label => label.Destroy());
        currentNameTexts.Clear();
    }

    /// <summary>For when a player has come or gone.</summary>
    public void Refresh()
    {
        HideAllPlayerNames();
        if (isShowingName)
        {
            ShowAllPlayerNames();
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.V))
        {
            isShowingName = !isShowingName;
            Refresh();
        }
    }

    private void ShowName(KiboPlayer player)
    {
        // The bone is looked up before the label is spawned, so a missing skeleton leaves no stray
        // label behind.
        SceneObject bone = player.pbSkeleton?.Get<PBSkeleton>()?.GetBoneTransform("Body")
            ?? throw new InvalidOperationException("The player has no skeleton.");
        SceneObject label = playerNameTextPrefab.Spawn(playerNameTextParent);
        UIFollow follow = label.Require<UIFollow>();
        (follow.target, follow.bias) = (bone, new Vector3(0, 150, 0));
        label.GetInChildren<Label>(includeInactive: true)!.Text = player.playerShowName;
        currentNameTexts.Add(label);
    }
}
