using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>The contact notices that something listens to.</summary>
[Flags]
internal enum ContactInterest
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    Triggers = TriggerEnter | TriggerStay | TriggerExit,
}

// Contact notices come after the solve, to the enabled components on the collider's object and on its body's object.
public abstract partial class Component
{
    private static readonly Dictionary<Type, ContactInterest> InterestByType = [];

    private ContactInterest? interest;

    internal ContactInterest ContactInterest => interest ??= InterestOf(GetType());

    /// <summary>A collider has come to overlap one of this object's, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The other has moved out. One that is switched off or destroyed while inside does not report.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    internal void Hear(ContactInterest kind, in Collision contact)
    {
        try
        {
            switch (kind)
            {
                case ContactInterest.TriggerEnter: OnTriggerEnter(contact.Collider); break;
                case ContactInterest.TriggerStay: OnTriggerStay(contact.Collider); break;
                case ContactInterest.TriggerExit: OnTriggerExit(contact.Collider); break;
                case ContactInterest.CollisionEnter: OnCollisionEnter(contact); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    private static ContactInterest InterestOf(Type type)
    {
        if (InterestByType.TryGetValue(type, out var found))
            return found;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component)
                && Enum.TryParse(method.Name.AsSpan("On".Length), out ContactInterest kind))
                found |= kind;
        }
        return InterestByType[type] = found;
    }
}
