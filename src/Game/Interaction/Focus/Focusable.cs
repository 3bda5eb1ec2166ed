namespace Fernhallow.Game.InteractSystem;

/// <summary>A focus target. It gathers those components of its object that accept the focusing character.</summary>
public abstract class Focusable : Component
{
    /// <summary>The point whose distance decides between candidates; the object itself unless set.</summary>
    public SceneObject focusHandlePoint = null!;

    /// <summary>The components that accepted the last character who asked.</summary>
    public List<Component> focusComps { get; } = [];

    /// <summary>Whom <see cref="focusComps"/> was gathered for.</summary>
    public InteractionManager? GatheredFor { get; protected set; }

    public virtual T? GetFocusComponent<T>() where T : class
    {
        foreach (var component in focusComps)
        {
            if (component is T wanted && component.IsAlive())
            {
                return wanted;
            }
        }

        return null;
    }

    public abstract bool FreshAndCheckFocusComps(InteractionManager manager);

    public abstract void OnFocusEnter(InteractionManager manager);

    public abstract void OnFocusStay(InteractionManager manager);

    public abstract void OnFocusExit(InteractionManager manager);

    protected override void OnCreate() => focusHandlePoint ??= Object;

    protected override void OnDestroy()
    {
        if (Scene.IsTearingDown)
        {
            return;
        }

        foreach (var playerName in PlayerDictionary.GetAllPlayers())
        {
            if (PlayerDictionary.GetPlayer(playerName)?.Get<InteractionManager>() is { isFocusing: true } manager
                && manager.focusing.Object == Object)
            {
                manager.OnFocusExit.Invoke(Object);
            }
        }
    }
}
