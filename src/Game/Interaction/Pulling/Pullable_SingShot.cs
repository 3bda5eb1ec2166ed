namespace Fernhallow.Game;

/// <summary>The band of a slingshot: let go, it shoots whatever lies in its slot.</summary>
public class Pullable_SingShot : PullableObject
{
    private const float ReleaseDelay = 0.1f;

    public QMWItemSlot? slot;

    /// <summary>The fork; shots fly from the slot toward it.</summary>
    public SceneObject? shootStartPoint;

    /// <summary>Carried only: nothing reads it.</summary>
    public float maxShootStrengthLength = 4;

    public float shootStrength = 35;
    public Vector3 shootDir;
    public float curShootStrength;

    public override void OnRestPull()
    {
        if (slot?.holdItem is not { } shot || shootStartPoint is null)
        {
            return;
        }

        shot.RemovedFrom(null);
        ObjectShooter.ShootObject(shot.Object, Object.Position, shootDir, curShootStrength, ReleaseDelay);
        Get<SingShotSlotReloader>()?.Reload(this);
        if (!Object.Send("Play"))
        {
            Log.Error($"{Object.Path} has no receiver for \"Play\".");
        }
    }

    protected override void InitPickable()
    {
        base.InitPickable();
        Get<SingShotSlotReloader>()?.Reload(this);
    }

    protected override void UpdatePullable()
    {
        base.UpdatePullable();
        if (slot is not null && shootStartPoint is not null)
        {
            shootDir = slot.Object.GetDiffVecClearY(shootStartPoint);
        }

        curShootStrength = shootStrength;
    }
}
