namespace Fernhallow.Game;

/// <summary>A patch of earth that gives up what is buried in it at the first blow.</summary>
public class DigableLandDamageRecevier : DamageReceiver
{
    public SceneObject? BuriedObj;
    public SceneObject? openEffect;

    public override void DamageBy(DamageArea area)
    {
        BuriedObj.IfAlive()?.SetActive(true);
        SpawnMgr.SpawnAt(openEffect, Object);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        BuriedObj?.Parent = null;
        BuriedObj?.SetActive(false);
    }
}
