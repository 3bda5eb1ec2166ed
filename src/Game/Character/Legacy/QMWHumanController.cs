namespace Fernhallow.Game;

/// <summary>Finds the pose-layer rig and the body that moves it; without a body it switches itself off.</summary>
public class QMWHumanController : Component
{
    public QMWHuman? humanAnim;
    public Body? rb;

    protected override void OnCreate()
    {
        humanAnim = Get<QMWHuman>();
        rb = Object.GetInParents<Body>();
        Enabled &= rb is not null;
    }
}
