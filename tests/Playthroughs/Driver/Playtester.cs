namespace Fernhallow.Tests.Playthroughs;

/// <summary>What a <see cref="Playtester"/> has in hand.</summary>
public enum Device { Keyboard, Gamepad }

/// <summary>
/// Plays the real game. It acts only through keys, pointer and gamepad, and reads the world to steer and to judge; what
/// sets the stage instead of playing is named <c>StartAt</c> or <c>Prepare...</c>.
/// </summary>
public sealed partial class Playtester : Sandbox
{
    private const string SourceLanguage = EasyLocalText.SourceLanguage;

    /// <summary>Opens a scene and leaves it as a player first sees it, pop-ups and all.</summary>
    public Playtester(string scene, int seed = 1, string? dataFolder = null, string language = SourceLanguage) : base(seed, dataFolder)
    {
        OpenWindowIfWanted();
        Scene.Open(scene);
        if (language != SourceLanguage)
            LanguageMgr.Instance.SwitchLanguage(language);
        Frames(2);
    }

    /// <summary>The device that walks and raises named actions.</summary>
    public Device Using { get; set; }

    /// <summary>The local player's body.</summary>
    public SceneObject Body => LocalBody ?? throw new InvalidOperationException("There is no player in this scene.");

    public Vector3 Position => Body.Position.Flat;

    /// <summary>The name of the player who is played: this machine's, unless the keys are lent to a guest.</summary>
    public string Name => GuestInHand ?? QMWPlayerActionManager.LocalPlayerName;

    internal string? GuestInHand { get; set; }

    private SceneObject? LocalBody => GuestInHand is null ? PlayerIdentifier.TryGetInstance()?.player.IfAlive() : PlayerDictionary.Find(GuestInHand);

    /// <summary>A player on the island, at the beach or on a prepared spot, with the welcome read.</summary>
    public static Playtester OnIsland(Vector3? at = null, string language = SourceLanguage, int seed = 1) => In("island", at, language, seed);

    /// <summary>A player in any scene that has one, ready to play.</summary>
    public static Playtester In(string scene, Vector3? at = null, string language = SourceLanguage, int seed = 1)
    {
        var player = new Playtester(scene, seed, language: language);
        player.Until(() => player.LocalBody is not null);
        if (at is { } spot)
            player.StartAt(spot);
        player.ClosePopups();
        return player;
    }

    /// <summary>Sets the stage: puts the player on a spot of the ground.</summary>
    public void StartAt(Vector3 spot)
    {
        ObjectTeleportHelper.TeleportPositionTo(Body, spot with { Y = Body.Position.Y });
        Seconds(0.5f);
    }

    /// <summary>Sets the stage: a copy of a template appears at a spot.</summary>
    public SceneObject Prepare(SceneObject template, Vector3 at)
    {
        var copy = SpawnMgr.SpawnGameObject(template, at, template.Rotation);
        Frames();
        return copy;
    }

    /// <summary>The active component of a type that is nearest to the player, of those that pass the test.</summary>
    public T Nearest<T>(Func<T, bool>? where = null) where T : Component =>
        Scene.FindAll<T>().Where(where ?? (_ => true)).MinBy(found => DistanceTo(found.Object.Position))
        ?? throw new InvalidOperationException($"There is no such {typeof(T).Name} in the scene.");

    /// <summary>The nearest active object of that name, whether authored or spawned.</summary>
    public SceneObject Nearest(string name) =>
        Scene.Objects().Where(found => found.IsActive && (found.Name == name || found.Source?.Name == name))
            .MinBy(found => DistanceTo(found.Position))
        ?? throw new InvalidOperationException($"There is no \"{name}\" in the scene.");

    public float DistanceTo(Vector3 point) => Vector3.Distance(LocalBody?.Position.Flat ?? Vector3.Zero, point.Flat);

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public override void Fail(string why)
    {
        Snapshot($"failed-{TestContext.Current.TestMethod?.MethodName}");
        string where = LocalBody is null ? "" : $" Standing at ({Position.X:0.0}, {Position.Z:0.0}), offered: {string.Join(", ", Offers())}.";
        base.Fail($"{why} [{Clock.Time:0.0} s.{where}]");
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            window?.Dispose();
        }
    }
}
