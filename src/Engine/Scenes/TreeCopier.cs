/*
 * Copies a tree in two passes. CopyStructure builds the objects and components of the copy and
 * notes each pair in copies; CopyFields then fills the components' fields, with CopyValue choosing
 * by type what is shared, rebuilt or redirected through that map. The order matters, since a field
 * may point at an object that comes later in the tree. Each call of Copy has its own copier, while
 * PlainValues is kept for all of them.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fernhallow.Engine;

/// <summary>
/// Makes an inert copy of an object tree. References into the tree point into the copy, collections and plain records are
/// copied, and assets and whatever lies outside the tree are shared.
/// </summary>
internal sealed class TreeCopier
{
    private static readonly Dictionary<Type, bool> PlainValues = [];
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compared by reference, so two records that are equal in value remain two in the copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];
    private readonly SceneObject original;

    private TreeCopier(SceneObject original) => this.original = original;

    public static SceneObject Copy(SceneObject original)
    {
        // Define gives the children their ids only after the description has run, so until then
        // the tree may lack children as well as the ids by which Model is chosen.
        if (original is Template { IsFinished: false })
            throw new InvalidOperationException($"The template \"{original.Name}\" is copied while it is being described.");
        var copier = new TreeCopier(original);
        var copy = copier.CopyStructure(original);
        foreach (var (from, to) in copier.components)
            copier.CopyFields(from, to);
        return copy;
    }

    /// <summary>A lambda that captured variables would go on using the original's objects.</summary>
    public static bool IsClosure(Delegate call) =>
        call.Target?.GetType() is { } type && type.IsDefined(typeof(CompilerGeneratedAttribute))
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0;

    private SceneObject CopyStructure(SceneObject from)
    {
        var to = new SceneObject(from.Name)
        {
            Tag = from.Tag,
            Layer = from.Layer,
            Source = from.Source,
            LocalPosition = from.LocalPosition,
            LocalRotation = from.LocalRotation,
            LocalScale = from.LocalScale,
        };
        to.SetActive(from.ActiveSelf);
        // Entered before Whole is set, because the root looks itself up in the next step.
        copies[from] = to;
        to.Whole = (SceneObject)copies[original];
        // An object with a stable id is itself the model of its copy. Otherwise its own model is
        // passed on, but only if it belongs to the same whole as the root; if not, the copy has
        // none.
        to.Model = ObjectIds.IsStable(from.Id) ? from : from.Whole == original.Whole ? from.Model : null;
        foreach (var component in from.Components)
        {
            var fresh = to.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = fresh;
            components.Add((component, fresh));
        }
        foreach (var child in from.Children)
            CopyStructure(child).SetParent(to, keepWorldPose: false);
        return to;
    }

    /// <summary>
    /// A struct arrives boxed and is changed inside its box, so callers must use the object
    /// returned.
    /// </summary>
    private object CopyFields(object from, object to)
    {
        foreach (var field in AuthoredFields.Of(from.GetType()))
        {
            // A field typed as a template names the template itself, even from inside it.
            object? value = field.GetValue(from);
            field.SetValue(to, field.FieldType == typeof(Template) ? value : CopyValue(value));
        }
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Asset || IsPlainValue(value.GetType()))
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        var type = value.GetType();
        // The order of the cases counts. Arrays are ILists too, but have no parameterless
        // constructor, so they are caught first. A SceneObject or Component that gets this far is
        // not in copies, so it lies outside the tree. A KeyValuePair that holds a reference is a
        // value type and goes on to CopyRecord.
        return value switch
        {
            SceneObject or Component => value,
            Delegate call => CopyDelegate(call),
            Array array => CopyArray(array),
            IDictionary map => CopyMap(map, (IDictionary)Activator.CreateInstance(type)!),
            IList { IsReadOnly: false } list => CopyList(list, (IList)Activator.CreateInstance(type)!),
            IEnumerable items when type.IsGenericType && IsFromClassLibrary(type) => CopyOtherCollection(items, type),
            _ when !type.IsValueType && IsFromClassLibrary(type) => value,
            _ => CopyRecord(value, type),
        };
    }

    private object CopyRecord(object record, Type type)
    {
        // A class with a public parameterless constructor is built by it, so fields that
        // AuthoredFields.Of does not return keep what the constructor gives; in other records they
        // keep the source's values.
        bool startsAfresh = !type.IsValueType && type.GetConstructor(Type.EmptyTypes) is not null;
        object copy = startsAfresh ? Activator.CreateInstance(type)! : ShallowCopy(record);
        // Noted before its fields are copied, so that a record leading back to itself finds this
        // copy instead of recursing without end.
        copies[record] = copy;
        return CopyFields(record, copy);
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        var element = array.GetType().GetElementType()!;
        // Clone is enough for an int[]; items that may hold references are replaced one by one.
        if (array.Rank == 1 && element != typeof(Template) && !IsPlainValue(element))
        {
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList from, IList to)
    {
        foreach (object? item in from)
            to.Add(from is List<Template> ? item : CopyValue(item));
        return to;
    }

    private IDictionary CopyMap(IDictionary from, IDictionary to)
    {
        foreach (DictionaryEntry entry in from)
            to[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return to;
    }

    /// <summary>Sets and queues are rebuilt from their items; read-only collections are shared.</summary>
    private object CopyOtherCollection(IEnumerable items, Type type)
    {
        var element = type.GetGenericArguments()[0];
        if (type.GetConstructor([typeof(IEnumerable<>).MakeGenericType(element)]) is not { } constructor)
            return items;
        var copied = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (object? item in items)
            copied.Add(CopyValue(item));
        return constructor.Invoke([copied]);
    }

    private Delegate? CopyDelegate(Delegate calls)
    {
        Delegate? copy = null;
        // Each call of a multicast delegate is judged alone. One on a copied object is bound to
        // its copy; a static method, or a lambda that captured nothing, is shared. A closure
        // throws when the original is outside a scene and is left out when it is in one, so the
        // result can be null.
        foreach (var call in calls.GetInvocationList())
        {
            if (call.Target is not null && copies.TryGetValue(call.Target, out object? target))
                copy = Delegate.Combine(copy, Delegate.CreateDelegate(call.GetType(), target, call.Method));
            else if (!IsClosure(call))
                copy = Delegate.Combine(copy, call);
            else if (!original.InScene)
                throw new InvalidOperationException($"\"{original.Name}\" cannot be copied: {call.Method.Name} is a closure.");
        }
        return copy;
    }

    /// <summary>
    /// A type without a namespace counts as well.
    /// </summary>
    private static bool IsFromClassLibrary(Type type) =>
        type.Namespace is not { } space || space.StartsWith("System", StringComparison.Ordinal);

    /// <summary>A value type with no references in it.</summary>
    private static bool IsPlainValue(Type type)
    {
        if (!type.IsValueType)
            return false;
        if (!PlainValues.TryGetValue(type, out bool plain))
        {
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            // IsPrimitive is asked first because an int has a field of type int and would recurse
            // without end. A struct of three floats is plain; one with a string is not.
            PlainValues[type] = plain = type.IsPrimitive || fields.All(field => IsPlainValue(field.FieldType));
        }
        return plain;
    }
}
