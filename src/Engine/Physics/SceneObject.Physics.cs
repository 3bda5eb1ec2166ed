namespace Fernhallow.Engine;

public partial class SceneObject
{
    private ContactInterest contactInterest;
    private int componentsAsked;

    /// <summary>The body on this object, while it is in the physical world.</summary>
    internal Body? OwnBody { get; set; }

    internal ContactInterest ContactInterest
    {
        get
        {
            if (componentsAsked == components.Count)
                return contactInterest;
            componentsAsked = components.Count;
            foreach (var component in components)
                contactInterest |= component.ContactInterest;
            return contactInterest;
        }
    }

    /// <summary>Reads the pose, so that its next change raises <see cref="Moved"/> again.</summary>
    internal void WatchPose() => RefreshPose();

    /// <summary>Has every collider from here down look again for the body that it belongs to.</summary>
    internal void RefreshColliders()
    {
        foreach (var component in components)
            (component as Collider)?.Refresh();
        foreach (var child in children)
            child.RefreshColliders();
    }

    internal void Hear(ContactInterest kind, in Collision contact)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning && (components[i].ContactInterest & kind) != 0)
                components[i].Hear(kind, contact);
        }
    }
}
