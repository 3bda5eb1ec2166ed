/*
 * Wraps the records of a sequence of objects in one JSON object and hands it to SaveFile.Store
 * under the given key. The two public methods differ only in the record type that they pass to
 * Write. Records keep the order of the sequence, so a caller that needs parents first must sort
 * beforehand.
 */
namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>Stores a list of objects under one key of a save file, in either layer.</summary>
public static class QMWSaveHelper
{
    public static void WriteSimpleGameObjects(string key, IEnumerable<SceneObject> objects, SaveSettings settings) =>
        Write(key, objects, settings, QMWSimpleGOType.Instance);

    public static void WriteActualGameObjects(string key, IEnumerable<SceneObject> objects, SaveSettings settings) =>
        Write(key, objects, settings, QMWActualGOType.Instance);

    private static void Write(string key, IEnumerable<SceneObject> objects, SaveSettings settings, ObjectRecordType layer) =>
        SaveFile.Store(settings, key, writer =>
        {
            writer.Json.WriteStartObject();
            writer.Property("$type", typeof(SceneObject[]).Name);
            // QMWSaveMgr asks for this property by name when it loads.
            writer.Json.WriteStartArray("value");
            foreach (SceneObject thing in objects)
            {
                layer.Write(thing, writer);
            }

            writer.Json.WriteEndArray();
            writer.Json.WriteEndObject();
        });
}
