namespace Fernhallow.Tests.Playthroughs;

public class Mischief
{
    private const int Rounds = 3;

    /// <summary>Five minutes of mashing, three times over, with a save and a continue in a new process in between.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomInputBreaksNothing(int seed)
    {
        using var player = Playtester.OnIsland(seed: seed);
        Play(player, new Round(seed, 1, 0, 0));
    }

    /// <summary>The backpack and the quest list asked for in one moment: one opens, its own button closes it, and the player walks on.</summary>
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void TwoPanelsAskedForAtOnceLeaveAWayOut(Device device)
    {
        using var player = Playtester.OnIsland();
        player.Using = device;
        var quests = KiboNetworkQuestMgr.Instance.quetUI;
        player.Hold(Actions.Bag, () => player.Press(Actions.Tab));
        player.Hold(Actions.Tab, () => player.Press(Actions.Bag));
        Assert.True(player.BackpackIsOpen ^ quests.IsActive);

        // Whichever came first has the screen, and its own button closes it.
        if (quests.IsActive)
            player.Press(Actions.Tab);
        else
            player.Use("关闭");
        player.Seconds(0.3f);
        Assert.False(player.BackpackIsOpen || quests.IsActive);

        var from = player.Position;
        player.Walk(Vector3.Forward, 1);
        Assert.True(player.DistanceTo(from) > 1);
    }

    private static void Play(Playtester player, Round round)
    {
        new Monkey(round.Seed * 10 + round.Number).Play(player, minutes: 5);
        player.ClosePopups();

        // What the island holds, and the memory that it takes, level off rather than grow with play.
        var (objects, bytes) = (Scene.RootList.Sum(Count), GC.GetTotalMemory(forceFullCollection: true));
        if (round.Number > 1)
        {
            Assert.InRange(objects, 0, round.Objects * 1.2 + 200);
            Assert.InRange(bytes, 0, round.Bytes * 1.5);
        }

        if (round.Number < Rounds)
            player.SaveAndContinue(round.Number == 1 ? round with { Number = 2, Objects = objects, Bytes = bytes } : round with { Number = round.Number + 1 }, Play);
    }

    private static int Count(SceneObject thing) => 1 + thing.Children.Sum(Count);

    private sealed record Round(int Seed, int Number, int Objects, long Bytes);
}
