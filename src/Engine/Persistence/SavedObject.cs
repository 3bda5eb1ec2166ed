namespace Fernhallow.Engine;

/// <summary>Says what of its object goes into a save.</summary>
public abstract class SavedObject : Component
{
    /// <summary>Whether the object's parent, position, rotation and scale are saved.</summary>
    public bool savesPose = true;

    /// <summary>The components chosen for saving, in order.</summary>
    public List<Component?> components = [];
}
