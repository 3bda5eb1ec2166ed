namespace Fernhallow.Game;

/// <summary>Feeds length, thickness and bend point to a character's limbs every frame.</summary>
public class QMWLimbsMgr : Component
{
    public QMWLimb[] limbs = [];

    protected override void OnUpdate()
    {
        foreach (var limb in limbs)
        {
            if (limb.qmwik.IsAlive())
            {
                (limb.qmwik.oriLength, limb.qmwik.jointScale, limb.qmwik.midPointProp) =
                    (limb.length, limb.jointScale, limb.midPointProp);
            }
        }
    }
}

/// <summary>The tuning of one limb.</summary>
public class QMWLimb
{
    public string limbName = "";
    public QMWIK? qmwik;
    public float length;
    public float jointScale;
    public float midPointProp;
}
