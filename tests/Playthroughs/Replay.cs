using System.Security.Cryptography;
using System.Text;

namespace Fernhallow.Tests.Playthroughs;

public class Replay
{
    // The first run also describes the templates, and the one between leaves behind whatever a run forgets to reset. The run
    // in another process, alongside, has its memory laid out differently and is held up at other moments.
    [Fact]
    public void The_same_seed_and_the_same_keys_give_the_same_island()
    {
        using var elsewhere = OtherProcess.Start(TellOutcome, 5);
        var first = Outcome(seed: 5);
        Assert.NotEqual(first, Outcome(seed: 6));
        Assert.Equal(first, Outcome(seed: 5));
        Assert.Equal(Digest(first), elsewhere.NextAnswer());
        elsewhere.Finish();
    }

    private static void TellOutcome(int seed) => Console.WriteLine(TestProcess.AnswerMark + Digest(Outcome(seed)));

    private static string Digest(List<string> outcome) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', outcome))));

    private static List<string> Outcome(int seed)
    {
        using var player = Playtester.OnIsland(seed: seed);
        new Monkey(seed).Play(player, minutes: 3);
        return [.. Scene.Objects().Select(thing => $"{thing.Path} {thing.IsActive} {thing.Position}"), $"{Dice.Value}"];
    }
}
