namespace Fernhallow.Game.InteractSystem;

/// <summary>Focuses, every frame, the nearest willing target in front of the character.</summary>
public class BaseInteractionManager : InteractionManager
{
    private const float MaxHeightDifference = 4.5f;

    /// <summary>The centre of the scan; the character's own position unless set.</summary>
    public SceneObject focusRoot = null!;
    public float focusDist = 3;

    /// <summary>How far above the root the bottom of a candidate may be.</summary>
    public float focusHeight = 1.5f;

    /// <summary>The widest angle between the facing and a target.</summary>
    public float focusDegree = 90;

    /// <summary>Carried only: a thrown item has a speed of its own.</summary>
    public float thorwForce = 20;

    public List<Func<Component, bool>> extraFocusConds = [];

    private readonly List<Collider> nearby = [];
    private readonly List<Focusable> candidates = [];
    private Func<Focusable, float>? score;
    private Focusable? lastWilling;

    public void FreshFocus()
    {
        var best = FindBestTarget();
        var current = isFocusing ? focusing : null;
        if (best == current)
        {
            if (current is not null)
            {
                OnFocusStay.Invoke(current.Object);
            }

            return;
        }

        if (current is not null)
        {
            OnFocusExit.Invoke(current.Object);
        }

        focusing = best;
        if (best is not null)
        {
            OnFocusEnter.Invoke(best.Object);
        }
    }

    public override bool CheckCommonFocusCond(Focusable target)
    {
        var offset = target.Object.Position - focusRoot.Position;
        if (MathF.Abs(offset.Y) > MaxHeightDifference)
        {
            return false;
        }

        // Judged from the character's back, so that something close beside it still counts as in front.
        var facing = Object.Forward.ClearY();
        var fromEye = offset.ClearY() + facing.Normalized * (Object.Get<CapsuleCollider>()?.Radius ?? 0);
        return Vector3.Angle(facing, fromEye) <= focusDegree;
    }

    public override bool CheckComponentFocusCond(Component component)
    {
        foreach (var condition in extraFocusConds)
        {
            if (!condition(component))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnCreate()
    {
        focusRoot ??= Object;
        OnFocusEnter.AddListener(target => target.Get<Focusable>()?.OnFocusEnter(this));
        OnFocusExit.AddListener(target => target.Get<Focusable>()?.OnFocusExit(this));
        OnFocusStay.AddListener(target => target.Get<Focusable>()?.OnFocusStay(this));
    }

    protected override void OnUpdate() => FreshFocus();

    private Focusable? FindBestTarget()
    {
        candidates.Clear();
        Physics.OverlapSphere(focusRoot.Position, focusDist, into: nearby);
        foreach (var collider in nearby)
        {
            if (collider.Object != Object && collider.Object.Get<Focusable>() is { } target
                && collider.Bounds.Min.Y - focusRoot.Position.Y <= focusHeight)
            {
                candidates.Add(target);
            }
        }

        var best = UtilClass.FindBest(candidates, score ??= Score);

        // Every willing candidate has written the name tip; the winner gets the last word.
        if (best is not null && best != lastWilling)
        {
            best.FreshAndCheckFocusComps(this);
        }

        return best;
    }

    private float Score(Focusable candidate)
    {
        if (!candidate.FreshAndCheckFocusComps(this))
        {
            return float.NegativeInfinity;
        }

        lastWilling = candidate;
        return -candidate.focusHandlePoint.GetDist(focusRoot);
    }
}
