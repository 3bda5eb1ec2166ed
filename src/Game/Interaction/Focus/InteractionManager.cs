using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Game.InteractSystem;

/// <summary>Owns the focus of one character.</summary>
public abstract class InteractionManager : Component
{
    [NotCopied] public Focusable? focusing;

    /// <summary>Whether the focused target turns the character's head.</summary>
    public bool lookAtFocusingObj = true;
    public BoundEvent<SceneObject> OnFocusEnter = new();
    public BoundEvent<SceneObject> OnFocusExit = new();
    public BoundEvent<SceneObject> OnFocusStay = new();

    [MemberNotNullWhen(true, nameof(focusing))]
    public bool isFocusing => focusing.IsAlive();
    public InteractComp interactComp => Object.Get<InteractComp>()!;

    /// <summary>Whether the target lies where this character could attend to it.</summary>
    public abstract bool CheckCommonFocusCond(Focusable target);

    public abstract bool CheckComponentFocusCond(Component component);
}
