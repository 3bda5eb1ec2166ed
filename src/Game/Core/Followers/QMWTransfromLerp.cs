namespace Fernhallow.Game;

/// <summary>Holds a point somewhere on the way between two others.</summary>
public class QMWTransfromLerp : Component
{
    public SceneObject lerpingPoint = null!;
    public SceneObject startPoint = null!;
    public SceneObject endPoint = null!;

    /// <summary>Glide to a new <see cref="t"/> instead of jumping there.</summary>
    public bool enableLerp;

    public float lerpSpeed = 5;

    /// <summary>Carried only.</summary>
    public bool playInEditor;

    /// <summary>0 at the start point, 1 at the end point.</summary>
    public float t;

    public float curT;

    protected override void OnStart() => curT = t;

    protected override void OnUpdate()
    {
        if (enableLerp)
        {
            curT = Maths.Lerp(curT, t, lerpSpeed * Clock.DeltaTime);
        }

        lerpingPoint.Position = Vector3.Lerp(startPoint.Position, endPoint.Position, Maths.Clamp01(enableLerp ? curT : t));
    }
}
