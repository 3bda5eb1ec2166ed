/*
 * Turns three flags into calls of the virtual PlayAnim, one each from the create, enable and start
 * hooks. Subclasses supply the motion by overriding it; with several flags set, it runs once for
 * each hook.
 */
namespace Fernhallow.Game;

/// <summary>Base of the little animations that can start themselves.</summary>
public class QMWTransformAnim : Component
{
    public bool playOnEnable;
    public bool playOnAwake;
    public bool playOnStart;

    public virtual void PlayAnim()
    {
    }

    public virtual void StopAnim()
    {
    }

    protected override void OnCreate() => PlayIf(playOnAwake);

    protected override void OnEnable() => PlayIf(playOnEnable);

    protected override void OnStart() => PlayIf(playOnStart);

    private void PlayIf(bool wanted)
    {
        if (wanted)
        {
            PlayAnim();
        }
    }
}
