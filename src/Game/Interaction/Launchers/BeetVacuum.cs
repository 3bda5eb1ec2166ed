namespace Fernhallow.Game;

/// <summary>The vacuum that goes with the beet launcher.</summary>
public class BeetVacuum : CarrotVacuum
{
    public override string interactAction => Actions.SecondInteract;

    public override string interactDesc => "吸吸吸";
}
