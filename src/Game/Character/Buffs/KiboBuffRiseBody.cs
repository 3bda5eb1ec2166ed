namespace Fernhallow.Game;

/// <summary>Lifts a character's body, so that they stride about on longer legs. Several of these add up.</summary>
public class KiboBuffRiseBody : KiboBuff
{
    /// <summary>The extra height.</summary>
    public float buffOffset = 0.25f;

    public QMWWalkMgr? targetWalkMgr;
    public float oriBodyYOffset;

    public override bool BuffStart(SceneObject buffTarget)
    {
        targetWalkMgr = buffTarget.Get<QMWWalkMgr>();
        if (targetWalkMgr is null)
        {
            Object.Destroy();
            return false;
        }

        oriBodyYOffset = targetWalkMgr.bodyYOffset;
        Log.Info("RiseBody");
        targetWalkMgr.bodyYOffset = oriBodyYOffset + buffOffset;
        return true;
    }

    public override bool BuffEnd(SceneObject? buffTarget)
    {
        base.BuffEnd(buffTarget);
        if (targetWalkMgr.IsAlive())
        {
            targetWalkMgr.bodyYOffset -= buffOffset;
        }

        return true;
    }

    /// <summary>Another buff of this kind on the same character.</summary>
    public KiboBuffRiseBody? GetCurrentBuff() =>
        Scene.FindAll<KiboBuffRiseBody>().FirstOrDefault(other => other != this && other.buffTargetObj == buffTargetObj);
}
