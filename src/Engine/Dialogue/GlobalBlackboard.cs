namespace Fernhallow.Engine;

/// <summary>A blackboard that stands in the scene under a name, for variables that outlive one conversation.</summary>
public sealed class GlobalBlackboard : Component
{
    [Copied]
    private string _identifier = "";

    public GlobalBlackboard()
    {
    }

    public GlobalBlackboard(string identifier) => _identifier = identifier;

    public string Identifier => _identifier;

    [NotCopied]
    public Blackboard Variables { get; } = new();

    public static GlobalBlackboard? Find(string identifier) =>
        Scene.FindAll<GlobalBlackboard>().FirstOrDefault(board => board._identifier == identifier);
}
