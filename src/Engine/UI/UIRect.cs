namespace Fernhallow.Engine;

/// <summary>
/// The rectangle of an interface object, tied to anchors in its parent's rectangle. The object's position is the pivot;
/// moving the object and setting <see cref="AnchoredPosition"/> are two ways of doing the same thing.
/// </summary>
public sealed class UIRect : Component
{
    /// <summary>The anchors, as fractions of the parent. Where they lie apart the rectangle stretches with the parent.</summary>
    public Vector2 AnchorMin = Anchor.Center, AnchorMax = Anchor.Center;

    /// <summary>The point of this rectangle, as a fraction of it, that the position refers to.</summary>
    public Vector2 Pivot = Anchor.Center;

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta = new(100, 100);

    /// <summary>Makes the parent's layout leave this rectangle alone.</summary>
    public bool IgnoresLayout;

    /// <summary>Where the anchors last put the object; any other local position means that somebody moved it since.</summary>
    public Vector2 Placed;

    private SceneObject? knownParent;
    private UIRect? parentRect;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object != null && LocalPosition != Placed ? LocalPosition - AnchorPoint : field;
        set
        {
            field = value;
            if (Object != null)
            {
                MoveTo(AnchorPoint + value);
            }
        }
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + ParentArea.Size * (AnchorMax - AnchorMin);
        set => SizeDelta = AnchorMin == AnchorMax ? value : value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The rectangle in pixels; meaningful on a screen canvas.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = Area;
            var (a, b) = (ToScreen(area.Min), ToScreen(area.Max));
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public UIRect? ParentRect
    {
        get
        {
            if (Object?.Parent != knownParent || parentRect == null)
            {
                knownParent = Object?.Parent;
                parentRect = knownParent?.Get<UIRect>();
            }

            return parentRect;
        }
    }

    protected internal override int StepOrder => -10;

    private Rect ParentArea => ParentRect?.Area ?? default;

    private Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Vector2 LocalPosition => new(Object.LocalPosition.X, Object.LocalPosition.Y);

    /// <summary>Hangs the rectangle, by that same point of its own, on a point of the parent.</summary>
    public UIRect Pin(Vector2 anchor, float x = 0, float y = 0)
    {
        var size = Size;
        AnchorMin = AnchorMax = Pivot = anchor;
        SizeDelta = size;
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Makes the rectangle cover its parent but for these margins.</summary>
    public UIRect Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return this;
    }

    /// <summary>The point of the object's own space under a pixel; meaningful on a screen canvas.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var local = Object.ToLocalPoint(new Vector3(screenPoint, 0));
        return new Vector2(local.X, local.Y);
    }

    public bool Contains(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));

    protected override void OnEnable() => Resolve();

    /// <summary>Follows the anchors after the parent has changed its size.</summary>
    internal void Resolve()
    {
        if (ParentRect != null)
        {
            var position = AnchoredPosition;
            AnchoredPosition = position;
        }
    }

    /// <summary>Puts the bottom left corner on a point of the parent's space.</summary>
    internal void PlaceCorner(Vector2 corner) => AnchoredPosition = corner + Pivot * Size - AnchorPoint;

    private void MoveTo(Vector2 position)
    {
        Placed = position;
        if (LocalPosition != position)
        {
            Object.LocalPosition = new Vector3(position, Object.LocalPosition.Z);
        }
    }

    private Vector2 ToScreen(Vector2 local)
    {
        var point = Object.ToWorldPoint(new Vector3(local, 0));
        return new Vector2(point.X, point.Y);
    }
}
