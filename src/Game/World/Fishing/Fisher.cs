/*
 * Lists the Fishable components that the required ObjectDetectArea reports and, if callFishable is
 * set, calls each with this fisher before returning the list.
 */
namespace Fernhallow.Game;

/// <summary>Finds the fishable things within its area.</summary>
public class Fisher : Component
{
    private ObjectDetectArea objDetecter = null!;

    public List<Fishable> GetAreaFishable(bool callFishable)
    {
        var found = objDetecter.GetAreaComp<Fishable>();
        if (callFishable)
            found.ForEach(fishable => fishable.OnCallByFisher(this));
        return found;
    }

    protected override void OnCreate() => objDetecter = Require<ObjectDetectArea>();
}
