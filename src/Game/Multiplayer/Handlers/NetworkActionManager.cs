namespace Fernhallow.Game;

/// <summary>Stands in for the action manager's resolve step, and keeps the descriptions that come of it.</summary>
public class NetworkActionManager : Component
{
    public void SyncActionsLocally()
    {
        QMWPlayerActionManager.Instance.ResolveAndApplyActionsImpl();
        OnReceiveSyncedActionDescs(QMWPlayerActionManager.Instance.actionDescList);
    }

    public void OnReceiveSyncedActionDescs(List<InputDesc> descs) => QMWPlayerActionManager.Instance.actionDescList = descs;

    protected override void OnStart() => QMWPlayerActionManager.Instance.resolveAndApplyActionHook = SyncActionsLocally;
}
