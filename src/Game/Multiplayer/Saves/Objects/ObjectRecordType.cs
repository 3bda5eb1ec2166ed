namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>Writes the record of a scene object. The two layers differ only in the components that they hold.</summary>
public abstract class ObjectRecordType
{
    public void Write(SceneObject thing, SaveWriter writer)
    {
        writer.Json.WriteStartObject();
        writer.ObjectHeader(thing);
        writer.Property("transformID", thing);
        writer.Property("layer", thing.Layer);
        writer.Property("tag", thing.Tag);
        writer.Property("name", thing.Name);
        writer.Property("hideFlags", 0);
        writer.Property("active", thing.ActiveSelf);
        WriteComponents(thing, thing.Get<QMWSaveGameObject>(), writer);
        writer.Json.WriteEndObject();
    }

    protected abstract void WriteComponents(SceneObject thing, QMWSaveGameObject? marker, SaveWriter writer);

    /// <summary>One "components" property, unless there is nothing to put into it.</summary>
    protected static void WriteList(SaveWriter writer, SceneObject? pose, IEnumerable<Component?> components, bool withValues)
    {
        Component[] living = [.. components.Where(component => component.IsAlive()).Cast<Component>()];
        if (pose is null && living.Length == 0)
        {
            return;
        }

        writer.Json.WriteStartArray("components");
        if (pose is not null)
        {
            writer.Pose(pose);
        }

        Array.ForEach(living, component => writer.Component(component, withValues));
        writer.Json.WriteEndArray();
    }
}
