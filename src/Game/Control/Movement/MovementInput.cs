/*
 * Puts a character's commands behind one type: the controller calls UpdateInput each frame, copies
 * the button flags and reads finalInputAxis in its steps. The axes live in a QMWParameter, so
 * writes here reach whoever else reads that component.
 */
namespace Fernhallow.Game;

/// <summary>Where a character's controller gets its commands: a player or a piece of AI.</summary>
public abstract class MovementInput : Component
{
    public bool enableMovement = true;

    /// <summary>Carried only.</summary>
    public bool enableJump = true, enableCrouch = true, enableSprint = true;

    public QMWParameter qmwPara = null!;

    /// <summary>A request that the controller copies every frame.</summary>
    public bool jump, jumpHold, sprint, crouch;

    public virtual bool IsInputActive => enableMovement;

    public Vector2 inputAxis
    {
        get => qmwPara.inputAxis;
        set => qmwPara.inputAxis = value;
    }

    public Vector2 finalInputAxis
    {
        get => qmwPara.finalMoveAxis;
        set => qmwPara.finalMoveAxis = value;
    }

    public Vector2 rawInputAxis => qmwPara.rawInputAxis;

    public Vector3 rawInputAxisXZ => qmwPara.rawInputAxisXZ;

    public Vector3 rawInputAxisMainCamXZ => qmwPara.rawInputAxisMainCamXZ;

    public Vector3 finalInputAxisXZ => qmwPara.finalMoveAxisXZ;

    public abstract void UpdateInput();

    public abstract void SetInputActive(bool isActive);

    /// <summary>
    /// Must run before any axis is touched, so an override has to call it; a character without the
    /// component fails here at once.
    /// </summary>
    protected override void OnCreate() =>
        qmwPara = GetInChildren<QMWParameter>()
            ?? throw new InvalidOperationException($"{Object.Path} has no {nameof(QMWParameter)}.");
}
