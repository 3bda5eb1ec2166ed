namespace Fernhallow.Game.Torvel;

/// <summary>Turns one character's north and south into up and down.</summary>
public class ClimbArea : Component
{
    /// <summary>The climbing speed, between the factors on the two horizontal ones.</summary>
    public Vector3 climbSpeed = new(0, 1.37f, 0);

    private Body? player;
    private MovementInput? inputReader;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Has<CharacterManager>())
            (player, inputReader) = (other.Body, other.Get<MovementInput>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Has<CharacterManager>())
            (player, inputReader) = (null, null);
    }

    protected override void OnFixedStep()
    {
        if (player is null || BodyArea.IsLost(player) || inputReader.IsGone())
            (player, inputReader) = (null, null);
        else
            player.Velocity = player.Velocity with { Y = inputReader.finalInputAxis.Y } * climbSpeed;
    }
}
