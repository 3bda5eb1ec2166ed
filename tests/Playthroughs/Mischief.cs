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
