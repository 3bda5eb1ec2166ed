namespace Fernhallow.Game;

/// <summary>Marks an item that has been consumed, so that nothing counts it again before the frame ends.</summary>
public class IsDestoryComp : Component
{
    /// <summary>Marks the item and destroys it.</summary>
    public static void Consume(SceneObject item)
    {
        item.Add(new IsDestoryComp());
        item.Destroy();
    }
}
