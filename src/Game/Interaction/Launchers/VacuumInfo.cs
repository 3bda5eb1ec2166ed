namespace Fernhallow.Game;

/// <summary>An item that a vacuum is pulling.</summary>
public class VacuumInfo(SceneObject found)
{
    public readonly Body item = found.Require<Body>();
    public readonly Vector3 origScale = found.LocalScale;

    /// <summary>Seconds of pulling, and once it is caught, seconds since.</summary>
    public float timer;

    public bool catched;
}
