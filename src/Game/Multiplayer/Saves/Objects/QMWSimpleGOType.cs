namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>The reference layer: every object with its pose, and which components it has, before any value is filled in.</summary>
public sealed class QMWSimpleGOType : ObjectRecordType
{
    public static QMWSimpleGOType Instance { get; } = new();

    protected override void WriteComponents(SceneObject thing, QMWSaveGameObject? marker, SaveWriter writer)
    {
        if (marker is null)
        {
            WriteList(writer, null, thing.Components.Where(component => component is IQMWNoAutoSaveValue), withValues: false);
            return;
        }

        WriteList(writer, marker.savesPose ? thing : null, [], withValues: true);
        WriteList(writer, null, marker.components.Distinct(), withValues: false);
    }
}
