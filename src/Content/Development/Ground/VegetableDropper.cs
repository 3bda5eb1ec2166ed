namespace Fernhallow.Content;

/// <summary>The controls of the ground scene. It logs what happens, so that a test outside the process can follow.</summary>
public sealed class VegetableDropper : Component
{
    /// <summary>The hanging body that the P key pushes.</summary>
    public Body Swing = null!;

    private SceneObject? falling;

    public void Drop() => falling = GroundScene.Pumpkin.Spawn(Object.Position + Dice.InsideCircle.OnGround, Dice.Rotation);

    protected override void OnStart() => Log.Info("The islet is ready.");

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.P))
        {
            Swing.Velocity += new Vector3(-4, 2, 0);
            Log.Info("The hanging pumpkin was pushed.");
        }

        if (falling is { Position.Y: < 1 })
        {
            falling = null;
            Log.Info("A pumpkin has landed.");
        }
    }
}
