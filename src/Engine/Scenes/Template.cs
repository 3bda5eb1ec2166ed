namespace Fernhallow.Engine;

/// <summary>The root of an inert object tree that can be read as it is, or spawned any number of times.</summary>
public sealed class Template : SceneObject
{
    private static readonly Dictionary<string, Template> ByName = [];
    private static readonly Dictionary<long, Template> ById = [];

    private readonly Action<SceneObject> description;

    private Template(string name, Action<SceneObject> description) : base(name)
    {
        this.description = description;
        Id = ObjectIds.OfTemplate(name);
        Source = this;
    }

    /// <summary>Every template that has been asked for so far.</summary>
    public static IReadOnlyCollection<Template> Defined => ById.Values;

    /// <summary>False while the description is still running.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Describes the template the first time that its name is asked for. It is known before its description runs, so two
    /// templates may name each other.
    /// </summary>
    public static Template Define(string name, Action<SceneObject> describe)
    {
        if (ByName.TryGetValue(name, out var template))
        {
            if (!ReferenceEquals(template.description, describe) && template.description.Method != describe.Method)
                throw new InvalidOperationException($"Two templates are named \"{name}\".");
            return template;
        }

        ByName[name] = template = new Template(name, describe);
        ById[template.Id] = template;
        try
        {
            describe(template);
        }
        catch
        {
            ByName.Remove(name);
            ById.Remove(template.Id);
            throw;
        }
        ScenePlan.AssignIds(template, $"template:{name}");
        template.IsFinished = true;
        return template;
    }

    /// <summary>Every template of the game, described one by one as the sequence is walked.</summary>
    public static IEnumerable<Template> Library { get; set; } = [];

    /// <summary>The template of an id from a save or from another peer, which nothing here may have asked for yet.</summary>
    public static Template? WithId(long id) =>
        ById.ContainsKey(id) || Library.Any(_ => ById.ContainsKey(id)) ? ById[id] : null;
}
