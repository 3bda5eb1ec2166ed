namespace Fernhallow.Game;

/// <summary>Points its object along the line from one object to another.</summary>
public class QMWForward : Component
{
    public SceneObject center = null!;
    public SceneObject forward = null!;
    public SceneObject? up;

    /// <summary>How fast it turns; below 0 it snaps.</summary>
    public float lerpSpeed = 5;

    /// <summary>Stay level.</summary>
    public bool clearY;

    /// <summary>Carried only.</summary>
    public bool runInEditor;

    protected override void OnUpdate() => Aim();

    protected override void OnLateUpdate() => Aim();

    private void Aim()
    {
        var direction = forward.Position - center.Position;
        if (clearY)
        {
            direction.Y = 0;
        }

        var target = Quaternion.Look(direction.Normalized, up.IsAlive() ? (up.Position - center.Position).Normalized : Vector3.Up);
        Object.Rotation = lerpSpeed < 0
            ? target
            : Quaternion.Lerp(Object.Rotation, target, Maths.Clamp01(lerpSpeed * Clock.DeltaTime));
    }
}
