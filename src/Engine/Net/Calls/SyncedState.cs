/*
 * Copies marked fields between peers by reflection. TakeChanges compares the fields with the
 * values it last saw and gives a mask, which WriteChanges sends ahead of the chosen values;
 * WriteAll sends no mask, so ReadAll must be its partner. Names and types are not sent, so both
 * peers need the same fields in the same order.
 */
using System.Reflection;

namespace Fernhallow.Engine;

/// <summary>The synchronised variables of one behaviour. Each has a bit of the change mask, in the order of declaration.</summary>
public sealed class SyncedState
{
    private readonly NetworkBehaviour owner;
    private readonly FieldInfo[] fields;
    private readonly object?[] sent;

    internal SyncedState(NetworkBehaviour owner)
    {
        this.owner = owner;
        fields = [.. owner.GetType().GetFields().Where(field => field.IsDefined(typeof(SyncedAttribute))).OrderBy(f => f.MetadataToken)];
        // Values set before construction are the baseline and do not count as changes.
        sent = Array.ConvertAll(fields, field => field.GetValue(owner));
    }

    public bool IsEmpty => fields.Length == 0;

    /// <summary>The mask of the variables that have changed since this was last asked.</summary>
    public long TakeChanges()
    {
        long mask = 0;
        for (int i = 0; i < fields.Length; i++)
        {
            object? value = fields[i].GetValue(owner);
            // A reference type without its own Equals counts as changed only when the field holds
            // another instance.
            mask |= Equals(value, sent[i]) ? 0 : 1L << i;
            // The baseline moves on at once, so a mask that is not sent loses its changes.
            sent[i] = value;
        }

        return mask;
    }

    public void WriteAll(NetWriter writer) => Write(writer, -1);

    public void WriteChanges(NetWriter writer, long mask)
    {
        writer.Long(mask);
        Write(writer, mask);
    }

    public void ReadAll(NetReader reader) => Read(reader, -1);

    public void ReadChanges(NetReader reader) => Read(reader, reader.Long());

    private void Write(NetWriter writer, long mask)
    {
        foreach (FieldInfo field in Chosen(mask))
        {
            WireFormat.Write(writer, field.FieldType, field.GetValue(owner));
        }
    }

    private void Read(NetReader reader, long mask)
    {
        foreach (FieldInfo field in Chosen(mask))
        {
            field.SetValue(owner, WireFormat.Read(reader, field.FieldType));
        }
    }

    /// <summary>
    /// Bit i picks field i: mask 5 picks fields 0 and 2, and -1 has each bit set.
    /// </summary>
    private IEnumerable<FieldInfo> Chosen(long mask) => fields.Where((_, i) => (mask >> i & 1) != 0);
}
