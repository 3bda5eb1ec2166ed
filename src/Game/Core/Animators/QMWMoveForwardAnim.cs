/*
 * Adds forward times moveSpeed times the frame time every update, so a negative speed moves it
 * backward.
 */
namespace Fernhallow.Game;

/// <summary>Drifts straight ahead.</summary>
public class QMWMoveForwardAnim : Component
{
    public float moveSpeed = 1;

    protected override void OnUpdate() => Object.Position += Object.Forward * moveSpeed * Clock.DeltaTime;
}
