namespace Fernhallow.Game.QMW.SaveSystem;

/// <summary>Marks an object as saved: it comes back where it was, or stays gone.</summary>
public class QMWSaveGameObject : SavedObject
{
    /// <summary>A load destroys the object when the file does not hold it.</summary>
    public bool saveForDestory = true;

    /// <summary>What the author chose for each component; only <see cref="SavedObject.components"/> counts in play.</summary>
    public ComponentSaveDictionary compSaveDict = [];

    public bool isQuitting => Run.IsQuitting;

    public static bool SafetyCheckDerivedType(Type type) => true;

    /// <summary>Whether a component, or an object for its pose, is saved unless the author says otherwise.</summary>
    public static bool GetDefaultSaveState(object component) =>
        component is SceneObject || KiboSaveReferenceMgr.WriterOf(component.GetType()) is IQMWAutoSave;

    protected override void OnCreate() => QMWSaveMgr.AddQMWSaveGameObject(this);

    protected override void OnDestroy()
    {
        if (!isQuitting)
        {
            QMWSaveMgr.RemoveQMWSaveGameObject(this);
        }
    }
}
