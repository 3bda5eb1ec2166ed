namespace Fernhallow.Engine;

/// <summary>A scene by name. <paramref name="Build"/> adds its objects to an inert holder, whose children become the roots.</summary>
public sealed record ScenePlan(string Name, Action<SceneObject> Build)
{
    /// <summary>The scene as an inert tree, each object with the id of its authored path.</summary>
    public SceneObject Author()
    {
        var holder = new SceneObject(Name);
        Build(holder);
        AssignIds(holder, Name);
        return holder;
    }

    /// <summary>Namesakes are numbered among themselves, so that adding something else changes no id.</summary>
    internal static void AssignIds(SceneObject parent, string path)
    {
        if (parent.Children.Count == 0)
            return;
        var namesakes = new Dictionary<string, int>();
        foreach (var child in parent.Children)
        {
            int ordinal = namesakes[child.Name] = namesakes.GetValueOrDefault(child.Name) + 1;
            string childPath = $"{path}/{child.Name}#{ordinal}";
            child.Id = ObjectIds.OfPath(childPath);
            AssignIds(child, childPath);
        }
    }
}
