namespace Fernhallow.Game;

/// <summary>An effect that changes a character for a while, and undoes the change when its time is up.</summary>
public class KiboBuff : Component
{
    public float buffDuration = 60;
    public SceneObject? buffTargetObj;
    public bool isBuffing;
    public float buffDurationCount;

    public void InitBuff(float duration, SceneObject buffTarget)
    {
        (buffDuration, buffTargetObj) = (duration, buffTarget);
        isBuffing = BuffStart(buffTarget);
    }

    /// <summary>Makes the change, and tells whether it could.</summary>
    public virtual bool BuffStart(SceneObject buffTarget) => true;

    public virtual bool BuffEnd(SceneObject? buffTarget)
    {
        Object.Destroy();
        return true;
    }

    protected override void OnUpdate()
    {
        if (isBuffing && (buffDurationCount += Clock.DeltaTime) >= buffDuration)
        {
            isBuffing = false;
            BuffEnd(buffTargetObj);
        }
    }
}
