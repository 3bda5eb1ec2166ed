namespace Fernhallow.Tests.Playthroughs;

public sealed class Ground
{
    private const string Button = "Drop a pumpkin";

    [Fact]
    public void AClickDropsAPumpkinAndAKeySwingsTheHangingOne()
    {
        using var player = new Playtester("ground");
        Body hanging = Scene.Find<VegetableDropper>()!.Swing;
        player.Seconds(1);
        player.Snapshot("ground");

        List<Body> before = Scene.FindAll<Body>();
        player.Click(Button);
        Body dropped = Assert.Single(Scene.FindAll<Body>().Except(before));
        Assert.True(dropped.Position.Y > 4);
        player.Until(() => dropped.Position.Y < 0.5f && dropped.Velocity.Length() < 0.1f);

        Vector3 rest = hanging.Position;
        Assert.InRange(rest.Y, 0.8f, 1.9f);
        player.Press(Key.P);
        player.Until(() => hanging.Position.X < rest.X - 0.5f, 1);
        player.Until(() => hanging.Position.X > rest.X, 2);
    }

    [Fact]
    public void TheRealWindowTakesRealPointerAndKeyEvents()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        // Where the button lies in the game's window, which opens at its own size even while pictures are taken at another.
        Vector2 button;
        using (var layout = new Playtester("ground"))
        {
            layout.ResizeWindow(1280, 720);
            button = Playtester.CenterOf(Scene.Find<Button>()!.Object);
        }

        using var display = new VirtualDisplay();
        using var game = new GameProcess(["--scene", "ground"], ("DISPLAY", display.Name));
        game.WaitFor("The islet is ready.");
        string window = display.Do("search", "--sync", "--name", "Fernhallow");
        display.Do("windowfocus", window, "mousemove", "--window", window, $"{(int)button.X}", $"{Screen.Height - (int)button.Y}");

        // The window sees the buttons once a frame, and on a busy machine a frame can outlast any click.
        game.WaitFor("A pumpkin has landed.",
            meanwhile: () => display.Do("mousedown", "1", "sleep", "0.5", "mouseup", "1", "sleep", "2"));
        display.Do("key", "p");
        game.WaitFor("The hanging pumpkin was pushed.");
    }
}
