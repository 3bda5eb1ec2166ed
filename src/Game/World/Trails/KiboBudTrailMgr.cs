namespace Fernhallow.Game;

/// <summary>A row of buds: striking one makes the next appear.</summary>
public class KiboBudTrailMgr : Component
{
    public List<Damagable> buds = [];

    protected override void OnCreate()
    {
        buds = Object.GetAllInChildren<Damagable>();
        foreach (var (bud, next) in buds.Zip(buds.Skip(1)))
        {
            next.Object.SetActive(false);
            bud.onGetDamage.AddListener(() => next.Object.IfAlive()?.SetActive(true));
        }
    }
}
