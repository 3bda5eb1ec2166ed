namespace Fernhallow.Game;

/// <summary>Finds the quests below the quest root, opens the quest list and holds its reader still.</summary>
public sealed class KiboNetworkQuestMgr : SingletonMono<KiboNetworkQuestMgr>, IQMWActionHandler
{
    /// <summary>The root of the quests.</summary>
    public SceneObject questObject = null!;

    /// <summary>The quest panel.</summary>
    public SceneObject quetUI = null!;

    private static KiboNetworkQuestUIHandler Panel => KiboNetworkQuestUIHandler.Instance;

    public static bool OnlyAllowQuestUIAction(PendingAction action) =>
        !Panel.IsUIActive(action.desc.playerName)
        || action.desc.keyName is Actions.Tab or Actions.ItemInteract
            or Actions.ChooseUp or Actions.ChooseDown or Actions.ChooseLeft or Actions.ChooseRight;

    /// <summary>The quests that are not inactive, in the order of the hierarchy.</summary>
    public List<IKiboQuestUIItem> GetKiboQuestUIItems() =>
        questObject.GetAllInChildren<IKiboQuestUIItem>()
            .FindAll(quest => !quest.GetQuestTags().Contains(KiboNetworkQuest.InactiveTag));

    public KiboNetworkQuest? FindQuest(string questId) =>
        questObject.GetAllInChildren<KiboNetworkQuest>().Find(quest => quest.questId == questId);

    public void SetQuestActive(string questId, bool isActive) => FindQuest(questId)?.SetQuestActive(isActive);

    public void ExitQuestUI()
    {
        Panel.HideQuestUI(PlayerIdentifier.LocalName);
        AdService.ShowSecondInterstitial();
    }

    public void RegisterActionOnUpdate()
    {
        // The panel is this machine's, and so is the only player whom it concerns.
        string name = PlayerIdentifier.LocalName;
        if (PlayerDictionary.Find(name) is not { } body)
        {
            return;
        }

        // A guest's own quests stand still, so there is no list to show.
        if (quetUI.IsActive)
        {
            OfferNavigation(name);
        }
        else if (!Network.IsGuest && QMWPlayerActionManager.Offer(name, Actions.Tab).Pressed)
        {
            QMWPlayerActionManager.AddActionCondition(name, OnlyAllowQuestUIAction);
            Panel.ShowQuestUI(name);
        }

        QMWPlayerActionManager.LockAllPlayerActions(body, this, quetUI.IsActive);
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);

    private void OfferNavigation(string name)
    {
        if (QMWPlayerActionManager.Offer(name, Actions.ChooseUp).Pressed)
        {
            Panel.SelectItemPrev(name);
        }

        if (QMWPlayerActionManager.Offer(name, Actions.ChooseDown).Pressed)
        {
            Panel.SelectItemNext(name);
        }

        if (QMWPlayerActionManager.Offer(name, Actions.ChooseLeft).Pressed)
        {
            Panel.SwitchCategoryPrev(name);
        }

        if (QMWPlayerActionManager.Offer(name, Actions.ChooseRight).Pressed)
        {
            Panel.SwitchCategoryNext(name);
        }

        if (QMWPlayerActionManager.Offer(name, Actions.ItemInteract, "关闭").Pressed)
        {
            QMWPlayerActionManager.Consume(name, Actions.ItemInteract);
            ExitQuestUI();
        }
    }
}
