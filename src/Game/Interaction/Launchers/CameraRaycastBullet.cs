namespace Fernhallow.Game;

/// <summary>A bullet that never flies: it hits at once whatever is in the middle of the screen.</summary>
public class CameraRaycastBullet : Component
{
    private const float Range = 100;

    public Layers hitMask;

    protected override void OnCreate()
    {
        if (Camera.Main?.ScreenRay(Screen.Size / 2) is { } ray
            && Physics.Raycast(ray.Origin, ray.Direction, out var hit, Range, hitMask))
        {
            var area = Require<DamageArea>();
            Log.Info(hit.Object.Name);
            hit.Object.Get<DamageReceiver>()?.DamageBy(area);
            area.hitEffectPrefab?.Spawn(hit.Point, Quaternion.Look(hit.Normal, Vector3.Up));
        }

        Object.Destroy();
    }
}
