namespace Fernhallow.Game.Torvel;

/// <summary>Lifts a character that pushes north, and shoves off one that pulls back.</summary>
public class Ladder : BodyArea
{
    public float climbSpeed = 7;

    /// <summary>Along the ladder's forward.</summary>
    public float forceOnDismount = -200;

    protected override void ActOn(Body body)
    {
        float push = body.Get<MovementInput>()?.finalInputAxis.Y ?? 0;
        if (push > 0)
            body.Velocity = new Vector3(0, climbSpeed, 0);
        else if (push < 0)
            body.AddForce(Object.Forward * forceOnDismount);
    }
}
