/*
 * Visual and physical checks of the island as a place, each played through a fresh Playtester that
 * is disposed when its test ends. One test visits a table of spots at three hours of the day,
 * photographs each and checks that the player stands there. The others follow the light round the
 * clock and push against two borders. SetClock and FreeSpotNear serve them: the first writes
 * straight into the shared DayManager, the second turns a rough coordinate into a clear one.
 */
namespace Fernhallow.Tests.Playthroughs;

public sealed class Sightseeing
{
    /// <summary>
    /// A row's position in this table becomes the number in its snapshot names, so a row inserted
    /// in the middle renumbers those after it.
    /// </summary>
    private static readonly (string Name, float X, float Z)[] sights =
    [
        ("beach", 0, -60), ("beach-west", -14, -62), ("beach-east", 18, -62), ("wooded-path", 0, -50),
        ("farm-plots", -14, -37), ("farm-shops", -14, -14), ("farm-beets", 14, -37), ("farm-board", 14.6f, -13.6f),
        ("fairground-east", -42, -20), ("fairground-west", -64, -18), ("fairground-rides", -64, -34), ("pond", -51, -61),
        ("gate", 27, -24), ("backyard-north", 52, -18), ("backyard-south", 52, -35), ("roadblock", 0, -8),
        ("camp", -11, 10), ("camp-trees", -36, 9), ("camp-bushes", -62, 9), ("race", 14, 9), ("race-east", 50, 9),
        ("factory", -31, 31), ("factory-board", -54, 31), ("beet-shop", -10, 31), ("beet-field", 16, 31), ("cave", 55, 31),
        ("bridge", 0, 40), ("magic-talker", 0, 58), ("magic-pot", -20, 59), ("magic-creatures", -44, 59), ("temple", 36, 58),
    ];

    [Theory]
    [InlineData("day", 10, "en")]
    [InlineData("night", 1, "jp")]
    [InlineData("evening", 18, EasyLocalText.SourceLanguage)]
    public void EveryPlaceHasFirmGround(string time, float hour, string language)
    {
        using var player = Playtester.OnIsland(language: language);
        foreach ((int index, (string name, float x, float z)) in sights.Index())
        {
            Vector3 spot = FreeSpotNear(new Vector3(x, 0, z));
            SetClock(hour);
            player.StartAt(spot);
            player.Seconds(0.5f);
            player.Snapshot($"{time}-{index:00}-{name}");
            // Sinking, falling or being shoved aside fails here, since both the distance from the
            // spot and the body's height are bounded.
            Assert.True(player.DistanceTo(spot) < 1 && player.Body.Position.Y is > 0.9f and < 1.3f,
                $"The player cannot stand at {name}.");
        }
    }

    [Fact]
    public void TheLightGoesRoundTheClock()
    {
        using var player = Playtester.OnIsland(language: "en");
        player.Snapshot("light-first-sight");
        player.StartAt(new Vector3(0, 0, -23));
        foreach ((string name, float hour, bool dark) in ((string, float, bool)[])
            [("morning", 7, false), ("noon", 13, false), ("dusk", 19.9f, false), ("night", 23, true), ("dawn", 5.9f, false)])
        {
            SetClock(hour);
            player.Frames(3);
            player.Snapshot($"light-{name}");
            Assert.Equal(dark, Atmosphere.Now.Darkness > 0.5f);
        }
    }

    [Fact]
    public void ThePlayerCanNeitherWadeIntoTheBayNorPushThroughTheThicket()
    {
        using var player = Playtester.OnIsland();
        player.Walk(Vector3.Back, 2);
        Assert.InRange(player.Position.Z, -63.5f, -62);

        player.StartAt(FreeSpotNear(new Vector3(-31, 0, -8)));
        player.Walk(Vector3.Forward, 2);
        Assert.True(player.Position.Z < Places.TreeLine.South);
    }

    private static void SetClock(float hour) => DayManager.Instance.secondsCount = hour / 24 * DayManager.Instance.secondsOfDay;

    /// <summary>
    /// Tries offsets within 4 units on each axis, nearest first, and throws if none of them is
    /// free.
    /// </summary>
    private static Vector3 FreeSpotNear(Vector3 spot) =>
        Noise.Strew(new Area(-4, 4, -4, 4), 1, looseness: 0).OrderBy(offset => offset.Length()).Select(offset => spot + offset)
            .First(near => PathQuery.IsFree(near, 0.9f));
}
