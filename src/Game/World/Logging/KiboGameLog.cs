namespace Fernhallow.Game;

/// <summary>Marks a log or trunk piece of the lumberjack contest.</summary>
public class KiboGameLog : Component
{
    /// <summary>The objects of all live markers.</summary>
    public static readonly List<SceneObject> gameLogs = [];

    /// <summary>It lies on the pile.</summary>
    public bool isStacked;

    protected override void OnCreate() => gameLogs.Add(Object);

    protected override void OnDestroy() => gameLogs.Remove(Object);
}
