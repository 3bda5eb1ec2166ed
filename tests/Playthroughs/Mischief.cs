namespace Fernhallow.Tests.Playthroughs;

public class Mischief
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomInputBreaksNothing(int seed)
    {
        using var player = Playtester.OnIsland(seed: seed);
        new Monkey(seed).Play(player, minutes: 15);
    }
}
