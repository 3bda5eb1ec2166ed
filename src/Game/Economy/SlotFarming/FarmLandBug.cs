namespace Fernhallow.Game;

/// <summary>A pest that keeps the plots around it dry.</summary>
public class FarmLandBug : Component
{
    public ObjectDetectArea? detectArea;

    protected override void OnCreate()
    {
        detectArea = GetInChildren<ObjectDetectArea>();
        if (detectArea is null)
        {
            Object.SetActive(false);
        }
    }

    protected override void OnUpdate() => detectArea?.GetAreaComp<FarmLand>()?.ForEach(land => land.GotoDry());
}
