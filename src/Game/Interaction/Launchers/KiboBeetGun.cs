namespace Fernhallow.Game;

/// <summary>An aimed gun that fires the beets in its holder's backpack.</summary>
public class KiboBeetGun : KiboAimGun
{
    /// <summary>Added to the cooldown after a try with no beets, so that the toasts do not pile up.</summary>
    private const float EmptyPause = 1;

    public override string interactDesc => "射射射";

    public long GetBulletPrefabId() => bulletPrefab?.Id ?? KiboBackpackItemInfo.None;

    public override void Shoot()
    {
        if (!IsReady || interactor?.PlayerName is not { } playerName)
        {
            return;
        }

        if (KiboBackpackMgr.Instance.ModifyBackpackItemCount(playerName, GetBulletPrefabId(), -1, ignoreError: true))
        {
            base.Shoot();
        }
        else
        {
            EasyNotification.ShowNotification("甜菜子弹不足！", playerName);
            shootCDCount = -EmptyPause;
        }
    }
}
