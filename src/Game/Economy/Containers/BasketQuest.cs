namespace Fernhallow.Game;

/// <summary>A basket that trades a list of items for a reward, the moment they all lie in it.</summary>
public class BasketQuest : Component
{
    public SceneObject? rewardPrefab;
    public bool destroyAfterFinish = true;
    public List<ResourceDemand> questItemList = [];
    public ResourceArea resourceArea = null!;

    public bool CheckMeetCondition() => resourceArea.Covers(questItemList);

    public void DestoryResources() => resourceArea.Consume(questItemList);

    protected override void OnCreate() => resourceArea = Require<ResourceArea>();

    protected override void OnUpdate()
    {
        if (!CheckMeetCondition())
        {
            return;
        }

        DestoryResources();
        SpawnMgr.SpawnAt(rewardPrefab, Object.Position);
        if (destroyAfterFinish)
        {
            Object.Destroy();
        }
    }
}
