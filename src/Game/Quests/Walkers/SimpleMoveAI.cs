namespace Fernhallow.Game;

/// <summary>Walks to a target, and stands still when it is paused or loses it.</summary>
public sealed class SimpleMoveAI : PathWalker
{
    public SceneObject? target;

    /// <summary>Off while paused.</summary>
    public bool active = true;

    private bool walking;

    public void SetMoveTarget(SceneObject? target) => this.target = target;

    public void MovePause() => active = false;

    public void MoveResume() => active = true;

    protected override void OnUpdate()
    {
        if (active && target.IsAlive())
        {
            walking = true;
            SteerTo(target.Position);
        }
        else if (walking)
        {
            // Only once, so that something else may steer the character meanwhile.
            walking = false;
            moveInput.SetMoveAxis(Vector3.Zero);
        }
    }
}
