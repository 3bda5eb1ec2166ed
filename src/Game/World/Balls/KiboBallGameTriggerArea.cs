namespace Fernhallow.Game;

/// <summary>The goal: a ball that gets here ends the game and brings out the prize.</summary>
public class KiboBallGameTriggerArea : QMWTriggerArea
{
    /// <summary>What keeps the ball in play until then.</summary>
    public KiboAutoReloadWhenOutOfRange? ballReload;

    public SceneObject? finishRewardObj, finishEffectObj;

    public void GameFinish(SceneObject ball)
    {
        ballReload.IfAlive()?.Object.Destroy();
        finishRewardObj.IfAlive()?.SetActive(true);
        finishEffectObj.IfAlive()?.SetActive(true);
    }

    protected override bool HandleTriggerEnter(Collider other)
    {
        if (!base.HandleTriggerEnter(other))
            return false;
        GameFinish(other.Body?.Object ?? other.Object);
        return true;
    }
}
