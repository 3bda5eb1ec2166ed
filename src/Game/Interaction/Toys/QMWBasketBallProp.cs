namespace Fernhallow.Game;

/// <summary>A ball that charges a throw while its button is held, and flies when it is let go.</summary>
public class QMWBasketBallProp : QMWHoldProp
{
    private const int ChargeMarks = 5;

    /// <summary>The speed of a fully charged throw.</summary>
    public float maxShootForce = 10;

    /// <summary>Charge gained each second; 1 is full.</summary>
    public float shootForceRiseSpeed = 1;

    /// <summary>How far up the throw goes for each unit forward.</summary>
    public float shootHeight = 1;

    /// <summary>How far along its flight the ball starts, to clear the thrower.</summary>
    public float shootOffset = 0.5f;

    /// <summary>The spin of a fully charged throw.</summary>
    public float angleSpeed = -15;

    public float shootForceProcess;
    public BoundEvent<float> onProcessChanged = new();
    public BoundEvent onShoot = new();
    public DamageArea? damageArea;

    /// <summary>Seconds after leaving the hand in which it hurts nobody.</summary>
    public float pauseDamageTime = 0.1f;

    public string idleInteractDesc = "丢出去";
    public string chargingInteractDesc = "按住\n蓄力";

    private bool isLeavingHand;

    public override bool CheckInteractCond(InteractComp interactor) => true;

    public override void OnInteractStart(InteractComp interactor)
    {
        base.OnInteractStart(interactor);
        shootForceProcess = 0;
        interactDesc = chargingInteractDesc.Localized();
    }

    public override bool OnInteractStay(InteractComp interactor)
    {
        base.OnInteractStay(interactor);
        SetCharge(shootForceProcess + shootForceRiseSpeed * Clock.DeltaTime);
        interactDesc = $"{chargingInteractDesc.Localized()}[{new string('#', (int)MathF.Ceiling(ChargeMarks * shootForceProcess))}]";
        return false;
    }

    public override void OnInteractTerminate(InteractComp interactor)
    {
        base.OnInteractTerminate(interactor);
        var ball = Require<Body>();
        var direction = (Vector3.Up * shootHeight + Object.Forward).Normalized;
        var velocity = (interactor.Get<Body>()?.Velocity ?? Vector3.Zero) + direction * maxShootForce * shootForceProcess;
        var start = ball.Position + velocity.Normalized * shootOffset;

        // Ended by a drop, the ball is already on its way out of the hand.
        if (!isLeavingHand)
        {
            interactor.Picker?.Drop();
        }

        ball.Teleport(start, ball.Rotation);
        ball.Velocity = velocity;
        ball.AngularVelocity = Object.Rotation * new Vector3(angleSpeed * shootForceProcess, 0, 0);
        onShoot.Invoke();
        SetCharge(0);
        damageArea?.PauseDamage(pauseDamageTime);
        interactDesc = idleInteractDesc;
    }

    protected override void InitHoldProp()
    {
        var pickable = Get<PickableObject>();
        pickable?.onPickedBy.AddListener(() => isLeavingHand = false);
        pickable?.onDroppedBy.AddListener(() =>
        {
            isLeavingHand = true;
            damageArea?.PauseDamage(pauseDamageTime);
        });
        base.InitHoldProp();
        interactDesc = idleInteractDesc;
    }

    private void SetCharge(float charge) => onProcessChanged.Invoke(shootForceProcess = Maths.Clamp01(charge));
}
