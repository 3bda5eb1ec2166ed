/*
 * Fills in the components step of the inherited Write; the record of an unmarked object ends
 * without a component list.
 */
namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>The value layer: what the components that a marker lists hold.</summary>
public sealed class QMWActualGOType : ObjectRecordType
{
    public static QMWActualGOType Instance { get; } = new();

    protected override void WriteComponents(SceneObject thing, QMWSaveGameObject? marker, SaveWriter writer)
    {
        if (marker is not null)
        {
            // Components dropped here still appear in the reference layer, which lists them
            // without values.
            var valued = marker.components.Where(component => component is not IQMWNoAutoSaveValue);
            WriteList(writer, marker.savesPose ? thing : null, valued, withValues: true);
        }
    }
}
