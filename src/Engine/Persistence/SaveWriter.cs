/*
 * Turns values into JSON for a save, with Value as the centre: Property, List and Record all feed
 * it, and it calls back into List and Record, so nested data is written depth first. Scene objects
 * and components end that descent, since they are written as references instead of being walked.
 * All methods write to one shared Utf8JsonWriter, so the order of calls is the order in the
 * output.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Fernhallow.Engine;

/// <summary>Writes one value of a save. Objects and components inside a value are written as references.</summary>
public sealed class SaveWriter(Utf8JsonWriter json)
{
    public Utf8JsonWriter Json => json;

    private SaveReferenceTable? table;

    public void Property(string name, object? value)
    {
        json.WritePropertyName(name);
        Value(value);
    }

    /// <summary>Opens an object's record with its id and, for a copy of a template, that template's.</summary>
    public void ObjectHeader(SceneObject thing)
    {
        Property("ref", thing);
        if (thing.Source is { } template)
        {
            Property("template", template);
        }
    }

    /// <summary>The record of an object's place in the world.</summary>
    public void Pose(SceneObject thing)
    {
        json.WriteStartObject();
        Property("parent", thing.Parent);
        Property("position", thing.Position);
        Property("rotation", thing.Rotation);
        Property("scale", thing.LocalScale);
        json.WriteEndObject();
    }

    /// <summary>A component by reference and, when asked, with the values that its class has a writer for.</summary>
    public void Component(Component component, bool withValues)
    {
        json.WriteStartObject();
        json.WriteString("$type", component.GetType().Name);
        Property("$object", component.Object);
        // Counts the earlier components of exactly the same class, so that twins on one object can
        // be told apart. The third Body of an object gets 2; the first gets no "$ordinal" at all.
        if (component.Object.Components.TakeWhile(other => other != component).Count(other => other.GetType() == component.GetType())
            is > 0 and var ordinal)
        {
            json.WriteNumber("$ordinal", ordinal);
        }

        if (withValues)
        {
            ComponentSaveType.For(component.GetType())?.WriteComponent(component, this);
        }

        json.WriteEndObject();
    }

    public void Value(object? value)
    {
        // The order matters: a component or scene object must be caught before the last case,
        // which would write out its fields. Enums are stored as numbers, so renumbering their
        // members changes what old saves mean.
        switch (value.IfAlive())
        {
            case null: json.WriteNullValue(); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case string text: json.WriteStringValue(text); break;
            case int or long or Enum: json.WriteNumberValue(Convert.ToInt64(value)); break;
            // JSON has no NaN or infinity and the writer would throw on them, so they become 0.
            case float number: json.WriteNumberValue(float.IsFinite(number) ? number : 0); break;
            case Vector3 vector: Numbers(vector.X, vector.Y, vector.Z); break;
            case Quaternion turn: Numbers(turn.X, turn.Y, turn.Z, turn.W); break;
            case SceneObject thing: Reference(thing); break;
            case Component component: Component(component, withValues: false); break;
            case IList list: List(list); break;
            case var record: Record(record); break;
        }
    }

    private void Reference(SceneObject thing)
    {
        table ??= SaveReferenceTable.Current;
        json.WriteNumberValue(thing.Id);
    }

    /// <summary>On one line, which keeps a file of many poses readable.</summary>
    private void Numbers(params ReadOnlySpan<float> numbers)
    {
        // Enough for the four numbers of a quaternion: a float takes at most 15 characters, so 4 *
        // 16 + 1 = 65 bytes.
        Span<byte> line = stackalloc byte[96];
        int length = 0;
        foreach (float number in numbers)
        {
            // The index is read before length goes up, so the sign lands at the old end: (1, 2.5,
            // 0) becomes [1,2.5,0].
            line[length] = (byte)(length++ == 0 ? '[' : ',');
            (float.IsFinite(number) ? number : 0).TryFormat(line[length..], out int written, provider: CultureInfo.InvariantCulture);
            length += written;
        }

        line[length++] = (byte)']';
        json.WriteRawValue(line[..length], skipInputValidation: true);
    }

    private void List(IList list)
    {
        json.WriteStartArray();
        foreach (object? item in list)
        {
            Value(item);
        }

        json.WriteEndArray();
    }

    private void Record(object record)
    {
        json.WriteStartObject();
        // The field list comes from SaveReader, which keeps the names written in step with its
        // own.
        foreach (var field in SaveReader.FieldsOfRecord(record.GetType()))
        {
            Property(field.Name, field.GetValue(record));
        }

        json.WriteEndObject();
    }
}
