namespace Fernhallow.Tests.Playthroughs;

public class Replay
{
    // The first run also describes the templates, and the one between leaves behind whatever a run forgets to reset.
    [Fact]
    public void The_same_seed_and_the_same_keys_give_the_same_island()
    {
        var first = Outcome(seed: 5);
        Assert.NotEqual(first, Outcome(seed: 6));
        Assert.Equal(first, Outcome(seed: 5));
    }

    private static List<string> Outcome(int seed)
    {
        using var player = Playtester.OnIsland(seed: seed);
        new Monkey(seed).Play(player, minutes: 3);
        return [.. Scene.Objects().Select(thing => $"{thing.Path} {thing.IsActive} {thing.Position}"), $"{Dice.Value}"];
    }
}
