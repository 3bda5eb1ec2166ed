namespace Fernhallow.Game;

/// <summary>Throws nearby bodies up and away each time it is enabled.</summary>
public class ExplosionArea : Component
{
    /// <summary>The push at the centre, for one physics step; it fades to nothing at the radius.</summary>
    public float force = 10;

    public float radius = 1.5f;

    protected override void OnEnable()
    {
        var centre = Object.Position;
        foreach (var collider in Physics.OverlapSphere(centre, radius, triggers: false))
        {
            collider.Object.GetInParents<Body>()?.AddBlast(force, centre, radius, 1);
        }
    }
}
