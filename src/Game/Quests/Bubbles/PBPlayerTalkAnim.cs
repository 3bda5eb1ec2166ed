namespace Fernhallow.Game;

/// <summary>The little bounce of a player who starts to speak.</summary>
public sealed class PBPlayerTalkAnim : Component
{
    private const int Vibrato = 10;

    public SceneObject? qmwHuumanModel;
    public SceneObject? pbSkeleton;
    public float animTime = 0.2f;

    /// <summary>How much taller the body gets; negative squashes it.</summary>
    public float animScaleSize = -0.1f;
    public Ease animEase = Ease.Linear;

    public void PlayAnim()
    {
        Bounce(qmwHuumanModel);
        Bounce(pbSkeleton ?? Get<KiboPlayer>()?.pbSkeleton);
    }

    public void PlayCharEffect()
    {
    }

    private void Bounce(SceneObject? part)
    {
        if (part.IsAlive())
        {
            part.CompleteTweens();
            part.PunchScale(new Vector3(0, animScaleSize, 0), animTime, Vibrato, elasticity: 1).Eased(animEase);
        }
    }
}
