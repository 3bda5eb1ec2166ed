namespace Fernhallow.Game;

/// <summary>What both kinds of vehicle share: the points that hold the rider, and an input that is named after them.</summary>
public abstract class Rideable : QMWTriggerInteractable, IQMWActionHandler
{
    /// <summary>Carried only.</summary>
    public bool notNeedRider;

    /// <summary>Where the rider's body sits.</summary>
    public SceneObject? rootPoint;

    public SceneObject? lHandPoint, rHandPoint, lFootPoint, rFootPoint;
    public SceneObject? lookAtPoint;

    /// <summary>Carried only.</summary>
    public bool isBeRiding;

    /// <summary>Each of the rider's limbs that has a point to go to.</summary>
    protected IEnumerable<(string Bone, SceneObject Point)> LimbPoints
    {
        get
        {
            (string Bone, SceneObject? Point)[] limbs =
                [("LFoot", lFootPoint), ("RFoot", rFootPoint), ("LHand", lHandPoint), ("RHand", rHandPoint)];
            return from limb in limbs where limb.Point is not null select (limb.Bone, limb.Point);
        }
    }

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        this.interactor = null;
        return Board(interactor);
    }

    public virtual void RegisterActionOnUpdate()
    {
    }

    protected abstract bool Board(InteractComp interactor);

    /// <summary>A free vehicle goes by its own name, which is no player's and so gives no input.</summary>
    protected void SteerBy(Rider? rider) => Get<QMWPlayerMovementInput>()?.playerName = rider?.playerName ?? Object.Name;

    protected override void OnCreate() => SteerBy(null);

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);
}
