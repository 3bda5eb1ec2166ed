namespace Fernhallow.Engine;

/// <summary>One run of the game: how it begins, what a frame does, and how it ends. A process holds one run at a time.</summary>
public static class Run
{
    private static readonly List<Action> Resets = [];
    private static MainThread mainThread = new();

    /// <summary>The game has asked the program to end.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>True while the run is ending.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Ends whatever ran before and starts with an empty scene. The calling thread becomes the game's thread.</summary>
    public static void Begin(IReadOnlyList<ScenePlan> scenes, int? seed = null)
    {
        End();
        SynchronizationContext.SetSynchronizationContext(mainThread = new MainThread());
        QuitRequested = false;
        Clock.Reset();
        Tweens.Reset();
        Simulation.Reset();
        Input.Reset();
        UIInput.Reset();
        Dice.Seed(seed ?? Environment.TickCount);
        Scene.Begin(scenes);
        foreach (var reset in Resets.ToArray())
            reset();
    }

    /// <summary>For a static constructor: how to put the class's static state back when another run begins.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Frame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Scene.OpenNext();
        Network.Receive();

        Input.PollDevices();
        UIInput.Update();
        Input.MapActions();

        StepLists.StartNewcomers();

        while (Clock.NextFixedStep())
        {
            Simulation.Current.Show(1);
            StepLists.FixedStep.Run();
            Simulation.Current.Step();
        }
        Simulation.Current.Show(Clock.StepFraction);

        StepLists.Update.Run();

        Routine.ResumeDue();
        Delays.RunDue();
        mainThread.RunPosted();
        Tweens.Step(Clock.DeltaTime);
        ClipAnimator.StepAll(Clock.DeltaTime);

        StepLists.LateUpdate.Run();

        CameraDirector.DirectAll();
        StepLists.AfterCameras.Run();

        Scene.DestroyDoomed();
        Network.Flush();
        Canvas.ArrangeScreens();
    }

    public static void Quit() => QuitRequested = true;

    public static void End()
    {
        IsQuitting = true;
        Scene.TearDown(includePersistent: true);
        Network.Stop();
        IsQuitting = false;
    }
}
