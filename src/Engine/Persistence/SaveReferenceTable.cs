namespace Fernhallow.Engine;

/// <summary>Turns the ids in a save back into the objects and templates of this run. A scene needs one to be saved.</summary>
public class SaveReferenceTable : Component
{
    private readonly Dictionary<long, SceneObject> listed = [];

    public static SaveReferenceTable Current =>
        Scene.Find<SaveReferenceTable>() ?? throw new InvalidOperationException("The scene has no save reference table.");

    public int Count => listed.Count;

    /// <summary>The object or the template of an id, or null.</summary>
    public SceneObject? Resolve(long id) =>
        listed.GetValueOrDefault(id).IfAlive() ?? (ObjectIds.IsTemplate(id) ? Template.WithId(id) : Scene.WithId(id));

    protected void List(SceneObject thing) => listed[thing.Id] = thing;

    protected void Clear() => listed.Clear();

    protected void RemoveInvalidEntries()
    {
        foreach ((long id, SceneObject thing) in listed)
        {
            if (thing.IsGone() || thing.Id != id)
            {
                listed.Remove(id);
            }
        }
    }
}
