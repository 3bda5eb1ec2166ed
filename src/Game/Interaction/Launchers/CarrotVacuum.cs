namespace Fernhallow.Game;

/// <summary>Sucks the small items in front of its nozzle into its holder's backpack.</summary>
public class CarrotVacuum : QMWHoldProp
{
    /// <summary>Degrees from the nozzle's forward within which an item is found, and beyond which it slips away.</summary>
    private const float FindAngle = 90, LoseAngle = 120;

    /// <summary>The nozzle.</summary>
    public SceneObject vacuumPos = null!;

    /// <summary>Shown while it runs.</summary>
    public SceneObject? effect;

    public float vacuumRadius = 3;
    public float catchDist = 0.5f;

    /// <summary>An item is pulled at least this long before it can be caught.</summary>
    public float minCatchTime = 0.1f;

    /// <summary>The size that a caught item shrinks to.</summary>
    public float finalScale = 0.3f;

    /// <summary>Seconds from the catch to the backpack.</summary>
    public float catchFinalTime = 0.5f;

    /// <summary>The pull grows from the one to the other over <see cref="forceTime"/>.</summary>
    public float baseForce = 10, maxForce = 100;

    public float forceTime = 2;

    private readonly HashSet<SceneObject> vacuumSet = [];
    private readonly List<VacuumInfo> infoList = [];
    private readonly List<Collider> nearby = [];
    private PickableObject pickable = null!;

    public bool isRunning { get; private set; }

    public override void OnInteractStart(InteractComp interactor)
    {
        base.OnInteractStart(interactor);
        effect?.SetActive(true);
        isRunning = true;
    }

    public override bool OnInteractStay(InteractComp interactor)
    {
        foreach (var collider in Physics.OverlapSphere(vacuumPos.Position, vacuumRadius, into: nearby))
        {
            var found = collider.Object;

            // Only what lies loose. Letting go of a caught item makes it solid and heavy again, which suits a loose one:
            // one caught from a hand stayed solid and heavy in that hand, and one from a slot fell out of a slot that
            // still held it.
            if (found.Get<KiboBackpackItem>() is { category: KiboBackpackItemCategory.Widget }
                && found.Get<PickableObject>() is not ({ isBePicked: true } or { attachedPlace: not null })
                && AngleTo(found) <= FindAngle && vacuumSet.Add(found))
            {
                infoList.Add(new VacuumInfo(found));
                found.GetInChildren<DamageArea>()?.SetDamageDetectActive(false);
            }
        }

        return false;
    }

    public override void OnInteractTerminate(InteractComp interactor)
    {
        base.OnInteractTerminate(interactor);
        isRunning = false;
        effect?.SetActive(false);
        foreach (var info in infoList.Where(info => info.catched && info.item.IsAlive()))
        {
            info.item.Object.LocalScale = info.origScale;
            info.item.Get<PickableObject>()?.SetPhysicActive(true);
            info.item.Stop();
            info.item.GetInChildren<DamageArea>()?.SetDamageDetectActive(true);
        }

        vacuumSet.Clear();
        infoList.Clear();
    }

    public void SetLookAtCursor(bool isLook)
    {
        if (!Object.Has<KiboAimGun>())
        {
            pickable.TurnHolderToCursor(isLook);
        }
    }

    protected override void InitHoldProp()
    {
        base.InitHoldProp();
        pickable = Require<PickableObject>();
        pickable.onPickedBy.AddListener(() => SetLookAtCursor(true));
        pickable.onDroppedBy.AddListener(() => SetLookAtCursor(false));
    }

    protected override void OnFixedStep()
    {
        if (!isRunning || pickable.HolderName is not { } playerName)
        {
            return;
        }

        for (var i = 0; i < infoList.Count; i++)
        {
            if (infoList[i].item.IsGone() || Pull(infoList[i], playerName))
            {
                infoList.RemoveAt(i--);
            }
        }
    }

    /// <summary>One step of suction; true when the item has gone into the backpack.</summary>
    private bool Pull(VacuumInfo info, string playerName)
    {
        var item = info.item;
        var toNozzle = vacuumPos.Position - item.Object.Position;
        var distance = toNozzle.Length();
        if (!info.catched && distance <= catchDist && info.timer >= minCatchTime)
        {
            // Left solid, it would rattle in the nozzle and bat its neighbours away.
            item.Get<PickableObject>()?.SetPhysicActive(false);
            (info.catched, info.timer) = (true, 0);
        }

        info.timer += Clock.FixedStep;
        if (info.catched)
        {
            item.Object.LocalScale = info.origScale * Maths.Lerp(1, finalScale, info.timer / catchFinalTime);
            item.AddForce(toNozzle.Normalized * maxForce * 5 * item.Mass);
            if (info.timer >= catchFinalTime)
            {
                KiboBackpackMgr.PutItemIntoBackpack(playerName, item.Require<KiboBackpackItem>(), ignoreDrop: true);
                return true;
            }
        }
        else if (AngleTo(item.Object) > LoseAngle && distance > catchDist)
        {
            info.timer = 0;
        }
        else
        {
            var strength = Maths.Lerp(baseForce, maxForce, info.timer / forceTime);
            item.AddForce(toNozzle.Normalized * strength / MathF.Max(distance, 0.2f) * item.Mass);
        }

        return false;
    }

    private float AngleTo(SceneObject item) => Vector3.Angle(vacuumPos.Forward.ClearY(), vacuumPos.GetDiffVecClearY(item));
}
