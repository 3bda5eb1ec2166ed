namespace Fernhallow.Tests.Playthroughs;

/// <summary>
/// Somebody at another machine: a game in a process of its own, which meets the host only over the loopback network. It
/// takes one frame for each of the host's, so a busy machine changes nothing about what happens.
/// </summary>
public sealed class Guest : IDisposable
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Playtester host;
    private readonly TestProcess process;
    private bool isBusy, hasTheKeys;

    /// <summary>Starts the game and leaves it at the start menu.</summary>
    /// <param name="gamePort">Where it looks for the host's game, if not where that really is.</param>
    public Guest(Playtester host, int? gamePort = null, string language = EasyLocalText.SourceLanguage)
    {
        this.host = host;
        process = OtherProcess.Start(Serve, (gamePort ?? Network.Port, Scene.Find<LANRoomHost>()!.Port, language));
        host.Stepped += Step;
    }

    public string Name { get; private set; } = "";

    /// <summary>The guest's body as the host has it.</summary>
    public SceneObject Body => PlayerDictionary.GetPlayer(Name)!;

    /// <summary>Finds the room by its name, joins it and reads the welcome.</summary>
    public Guest Join(string room = "Fernhallow")
    {
        Name = Ask(room, (guest, room) =>
        {
            guest.JoinRoom(room);
            guest.Arrive();
            return guest.Name;
        });
        return this;
    }

    /// <summary>Plays a piece of story at the guest's machine. Like all that goes there, it must capture nothing.</summary>
    public void Do(Action<Playtester> story) => Call(story, "");

    public void Do<T>(T notes, Action<Playtester, T> story) => Call(story, OtherProcess.Pack(notes));

    public TAnswer Ask<TAnswer>(Func<Playtester, TAnswer> question) => OtherProcess.Unpack<TAnswer>(Call(question, ""));

    public TAnswer Ask<T, TAnswer>(T notes, Func<Playtester, T, TAnswer> question) =>
        OtherProcess.Unpack<TAnswer>(Call(question, OtherProcess.Pack(notes)));

    /// <summary>Plays the guest with the host's driver, which steers by the host's world and presses the guest's keys.</summary>
    public void Plays(Action<Playtester> story)
    {
        (host.GuestInHand, hasTheKeys) = (Name, true);
        QMWPlayerInput.Instance.TempDisable(true);
        story(host);
        host.Frames(4);
        QMWPlayerInput.Instance.TempDisable(false);
        (host.GuestInHand, hasTheKeys) = (null, false);
    }

    /// <summary>Kills the game, which leaves without a word.</summary>
    public void Dispose()
    {
        host.Stepped -= Step;
        process.Dispose();
    }

    /// <summary>Lets the guest run by the wall clock, and the host too, until the story is over.</summary>
    public TAnswer AskInRealTime<TAnswer>(Func<Playtester, TAnswer> question) => OtherProcess.Unpack<TAnswer>(Call(question, "", "live"));

    private static void Serve((int GamePort, int RoomPort, string Language) settings)
    {
        using var guest = new Playtester(EscMenu.MainMenuScene, seed: 3, language: settings.Language);
        NetworkSettings.UseLoopback(settings.GamePort, settings.RoomPort);
        while (Console.ReadLine()?.Split(' ', 3) is { } order)
        {
            if (order is ["step", .. var keys])
            {
                string[] down = keys is [var names] ? names.Split(',') : [];
                Array.ForEach(keys is [] ? [] : Keys, key => Keyboard.Set(key, down.Contains(key.ToString())));
                guest.Frames();
                Answer("");
                continue;
            }

            Action keepPace = order[0] == "live" ? new RealTime().AwaitNextFrame : LetTheHostStep;
            guest.Stepped += keepPace;
            object? result = OtherProcess.Call(order[1], [guest], order[2]);
            guest.Stepped -= keepPace;
            Answer("=" + OtherProcess.Pack(result));
        }
    }

    private static void LetTheHostStep()
    {
        Answer("");
        _ = Console.ReadLine() ?? throw new InvalidOperationException("The host's test has ended.");
    }

    private static void Answer(string line) => Console.WriteLine(TestProcess.AnswerMark + line);

    private string Call(Delegate story, string notes, string pace = "lockstep")
    {
        isBusy = true;
        process.Input.WriteLine($"{pace} {OtherProcess.NameOf(story)} {notes}");
        Task<string> answer = pace == "live" ? Task.Run(process.NextAnswer) : Task.FromResult(process.NextAnswer());
        for (var clock = new RealTime(); !answer.IsCompleted; clock.AwaitNextFrame())
        {
            host.Frames();
        }

        string line = answer.GetAwaiter().GetResult();
        for (; line == ""; line = process.NextAnswer())
        {
            host.Frames();
            process.Input.WriteLine();
        }

        isBusy = false;
        return line[1..];
    }

    private void Step()
    {
        if (!isBusy)
        {
            process.Input.WriteLine(hasTheKeys ? $"step {string.Join(',', Keys.Where(Keyboard.IsDown))}" : "step");
            process.NextAnswer();
        }
    }

    private sealed class RealTime
    {
        private readonly System.Diagnostics.Stopwatch watch = System.Diagnostics.Stopwatch.StartNew();
        private int frames;

        public void AwaitNextFrame() => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, ++frames / 60.0 - watch.Elapsed.TotalSeconds)));
    }
}
