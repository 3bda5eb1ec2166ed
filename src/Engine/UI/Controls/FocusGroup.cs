namespace Fernhallow.Engine;

/// <summary>
/// Marks a panel that waits for the player. While it shows, the pointer is free; and the frontmost one is worked by the
/// direction keys, the confirming key and the cancelling key of keyboard and gamepad.
/// </summary>
public sealed class FocusGroup : UIComponent
{
    private static readonly List<FocusGroup> Open = [];

    /// <summary>Where the focus starts; the first control when none is set.</summary>
    public Control? First;

    /// <summary>Off for a panel that has bindings of its own and only wants the pointer freed.</summary>
    public bool UsesKeys = true;

    /// <summary>Whether Escape and the east button raise <see cref="OnCancel"/>. Otherwise they are left to the game.</summary>
    public bool Cancels;

    public BoundEvent OnCancel = new();

    private readonly List<Control> controls = [];
    private Control? focused;
    private int order;

    /// <summary>The group that has the keys: the last one opened on the highest canvas.</summary>
    public static FocusGroup? Top => Open is [.., { UsesKeys: true } top] ? top : null;

    public Control? Focused
    {
        get => CanFocus(focused) ? focused : focused = CanFocus(First) ? First : Controls().Find(CanFocus);
        set => focused = value;
    }

    internal static void FreePointer()
    {
        if (Open.Count > 0)
        {
            Pointer.Free();
        }
    }

    internal static void Forget() => Open.Clear();

    internal void ReadKeys()
    {
        if (Cancels && MenuKeys.TakeCancel())
        {
            OnCancel.Invoke();
        }
        else if (Focused is not { } current)
        {
            return;
        }
        else if (MenuKeys.TakeConfirm())
        {
            current.Work();
        }
        else if (MenuKeys.Direction() is var direction && direction != Vector2.Zero)
        {
            UIInput.ShowsFocus = true;
            if (direction.X == 0 || !current.OnNudge((int)direction.X))
            {
                focused = Neighbour(current, direction);
                focused.Object.GetInParents<ScrollView>()?.Reveal(focused.Rect);
            }
        }
    }

    protected override void OnEnable()
    {
        focused = null;
        order = Object.GetInParents<Canvas>()?.Order ?? 0;
        Open.Insert(Open.FindLastIndex(other => other.order <= order) + 1, this);
    }

    protected override void OnDisable() => Open.Remove(this);

    private static bool CanFocus(Control? control) =>
        control.IsAlive()
        && control is { Enabled: true, Interactable: true, Navigable: true, Object: { IsActive: true, IsDoomed: false } };

    private Control Neighbour(Control current, Vector2 direction)
    {
        var from = current.Rect.ScreenArea;
        var (best, bestCost) = (current, float.MaxValue);
        foreach (var control in Controls())
        {
            var to = control.Rect.ScreenArea;
            var gap = Vector2.Max(Vector2.Zero, Vector2.Max(to.Min - from.Max, from.Min - to.Max));
            var ahead = Vector2.Dot(to.Center - from.Center, direction);
            var aside = direction.X == 0 ? gap.X : gap.Y;
            var isBeside = direction.X == 0 ? to.Min.Y < from.Center.Y && from.Center.Y < to.Max.Y
                : to.Min.X < from.Center.X && from.Center.X < to.Max.X;
            var cost = ahead + 3 * aside + 0.01f * Vector2.Distance(to.Center, from.Center);
            if (ahead > 1 && !isBeside && cost < bestCost && CanFocus(control))
            {
                (best, bestCost) = (control, cost);
            }
        }

        return best;
    }

    private List<Control> Controls()
    {
        controls.Clear();
        Collect(Object);
        return controls;
    }

    private void Collect(SceneObject node)
    {
        if (node.Get<Control>() is { } control)
        {
            controls.Add(control);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Collect(node.Children[i]);
            }
        }
    }
}
