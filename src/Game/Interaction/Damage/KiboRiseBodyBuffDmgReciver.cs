namespace Fernhallow.Game;

/// <summary>A buff receiver that takes the hit and none of the buff.</summary>
public class KiboRiseBodyBuffDmgReciver : KiboBuffDamageReciver
{
    public override void AcceptBuffTo(SceneObject target)
    {
    }
}
