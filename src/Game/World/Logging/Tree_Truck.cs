namespace Fernhallow.Game;

/// <summary>A trunk piece that hangs still until it is let go.</summary>
public class Tree_Truck : Component
{
    public Body rb = null!;

    /// <summary>Lets it go, whatever the argument.</summary>
    public void SetCollActive(bool active) => rb.IsKinematic = false;

    protected override void OnCreate() => (rb ??= Require<Body>()).IsKinematic = true;
}
