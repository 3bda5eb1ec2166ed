/*
 * Keeps one writer per component class in a static table, which is filled by RegisterAll or
 * Register and searched by exact class or up the chain of base classes.
 */
using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>Writes and reads the values of one class of component, and of the classes derived from it.</summary>
public abstract class ComponentSaveType(Type type)
{
    private static readonly Dictionary<Type, ComponentSaveType> registered = [];

    private Type Subject => type;

    public static void RegisterAll(Assembly assembly)
    {
        foreach (Type writer in assembly.GetTypes().Where(found => found.IsSubclassOf(typeof(ComponentSaveType)) && !found.IsAbstract))
        {
            // The writer needs a public constructor without parameters.
            Register((ComponentSaveType)Activator.CreateInstance(writer)!);
        }
    }

    public static void Register(ComponentSaveType writer) => registered[writer.Subject] = writer;

    public static ComponentSaveType? OfExactly(Type type) => registered.GetValueOrDefault(type);

    /// <summary>
    /// Only the nearest writer counts: if Light and its subclass Lamp both have one, a class
    /// derived from Lamp gets Lamp's alone.
    /// </summary>
    public static ComponentSaveType? For(Type? type) => type is null ? null : OfExactly(type) ?? For(type.BaseType);

    protected internal abstract void WriteComponent(Component component, SaveWriter writer);

    protected internal abstract void ReadComponent(SaveReader reader, Component component);
}
