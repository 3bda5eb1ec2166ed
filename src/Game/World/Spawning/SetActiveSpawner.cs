namespace Fernhallow.Game;

/// <summary>Brings out one of its prepared objects, at once or after a while.</summary>
public class SetActiveSpawner : Component
{
    public List<SceneObject> targetObjs = [];

    /// <summary>The object that is waiting for its turn.</summary>
    public SceneObject? delayObj;

    public float delayTime, delayTimeCount;

    /// <summary>Switches off every child, listed or not.</summary>
    public void DisableAll()
    {
        foreach (var child in Object.Children.ToArray())
            child.SetActive(false);
    }

    public void SpawnGivenObj(SceneObject targetObj) => targetObj.IfAlive()?.SetActive(true);

    public void SpawnGivenObj(SceneObject targetObj, float delayTime) =>
        (delayObj, this.delayTime, delayTimeCount) = (targetObj, delayTime, 0);

    public void SpawnRandomObj()
    {
        if (targetObjs.Count > 0)
            SpawnGivenObj(Dice.Pick(targetObjs));
    }

    public void SpawnRandomObj(float delayTime)
    {
        if (targetObjs.Count > 0)
            SpawnGivenObj(Dice.Pick(targetObjs), delayTime);
    }

    protected override void OnUpdate()
    {
        if (delayObj is not { } due || (delayTimeCount += Clock.DeltaTime) < delayTime)
            return;
        delayObj = null;
        SpawnGivenObj(due);
    }
}
