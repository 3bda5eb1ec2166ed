using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Desktop;

/// <summary>The program: reads the command line, opens the window and runs frames until it is closed.</summary>
internal static class Launcher
{
    /// <summary>After a hitch the game carries on from where it was instead of leaping ahead.</summary>
    private const float LongestFrame = 0.1f;

    private const string Usage = """
        Fernhallow, an island life game.

          --scene NAME   open that scene instead of the first screen
          --data DIR     keep saves, photos and preferences in DIR
          --help         show this
        """;

    /// <summary>Ends the program with one sentence that tells the player why.</summary>
    [DoesNotReturn]
    public static void Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Environment.Exit(1);
    }

    private static void Main(string[] arguments)
    {
        if (arguments.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return;
        }

        try
        {
            (string scene, string dataFolder) = Parse(arguments);
            UseDataFolder(dataFolder);
            StartupProfile.Begin(DataFolder.PathOf("Cache"));
            Play(scene);
        }
        catch (Exception error) when (CannotRunException.Behind(error) is { } problem)
        {
            Fail(problem.Message);
        }
    }

    /// <summary>Takes in the player's folder and what they set there, before anything listens.</summary>
    /// <exception cref="CannotRunException">The folder cannot be written to, or the preferences do not read.</exception>
    internal static void UseDataFolder(string folder)
    {
        DataFolder.Use(folder);
        Settings.Apply();
    }

    private static (string Scene, string DataFolder) Parse(string[] arguments)
    {
        string[] scenes = [.. SceneCatalog.All.Select(plan => plan.Name)];
        (string scene, string dataFolder) = (scenes[0], DataFolder.Default);
        for (int i = 0; i < arguments.Length; i += 2)
        {
            switch (arguments[i..])
            {
                case ["--scene", var name, ..]:
                    scene = name;
                    break;
                case ["--data", var folder, ..]:
                    dataFolder = folder;
                    break;
                case [SteamAppMgr.InviteOption, _, ..]:
                    // A store adds this when the player follows an invitation. The game reads it for itself.
                    break;
                case ["--scene" or "--data" or SteamAppMgr.InviteOption]:
                    throw new CannotRunException($"{arguments[i]} needs a value; see --help.");
                default:
                    throw new CannotRunException($"There is no option {arguments[i]}; see --help.");
            }
        }

        return scenes.Contains(scene)
            ? (scene, dataFolder)
            : throw new CannotRunException($"There is no scene named {scene}; choose from {string.Join(", ", scenes)}.");
    }

    private static void Play(string scene)
    {
        if (!Font.Chinese.CanDraw('岛') || !Font.Japanese.CanDraw('あ'))
        {
            throw new CannotRunException("Fernhallow needs a font with Chinese and Japanese characters, such as Noto Sans CJK.");
        }

        Log.Written += (level, line) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        using var window = new GameWindow(waitForDisplay: true);
        using var speaker = new Loudspeaker();
        Run.Begin(SceneCatalog.All);
        Scene.Open(scene);

        using var devices = new Devices();
        long last = Stopwatch.GetTimestamp();
        while (!Run.QuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            devices.Poll();
            Run.Frame(MathF.Min((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, LongestFrame));
            last = now;
            window.Draw();
            if (window.WantsToClose)
            {
                EscMenu.CloseWindow();
            }
        }

        Run.End();
    }
}
