/*
 * Floods the walkable ground from the start point and judges the island's borders by which spots
 * the flood reaches. Reachable does the flooding on a half-unit grid by physics queries, and the
 * tests compare its set with the named places, with a scan of the terrain, or with the ground
 * beyond the closed gaps. The wedge test does not flood: it slides two sizes of body along each
 * stretch of border wall.
 */
namespace Fernhallow.Tests;

public sealed class BordersTests : Sandbox
{
    /// <summary>
    /// Grid spacing of the flood. A walker's radius must stay above half of it, 0.25, or a thin
    /// wall across the way could lie between two neighbouring spots and touch neither.
    /// </summary>
    private const float Step = 0.5f;

    [Theory]
    [InlineData("roadblock", "camp factory cave magic temple")]
    [InlineData("gate", "backyard")]
    [InlineData("bridge", "magic temple")]
    public void EachGapIsTheOnlyWayToWhatLiesBehindItAndNoWayLeadsOffTheLand(string gap, string cutOff)
    {
        (Vector3 middle, Vector3 across) = gap switch
        {
            "roadblock" => (Places.Roadblock, Vector3.Right * Places.RoadblockGap / 2),
            "gate" => (Places.Gate, Vector3.Forward * Places.GateGap / 2),
            _ => (Places.Bridge, Vector3.Right * Places.BridgeGap / 2),
        };
        Scene.Open(new ScenePlan("bare island", scene =>
        {
            Landscape.Build(scene);
            Borders.Wall(scene, middle - across, middle + across);
        }));
        // Enumerated in this order, so the names in each InlineData must follow it too.
        Dictionary<string, Area> places = new()
        {
            ["pond"] = Places.Pond,
            ["fairground"] = Places.Fairground,
            ["backyard"] = Places.Backyard,
            ["camp"] = Places.LoggingCamp,
            ["factory"] = Places.VegetableFactory,
            ["cave"] = Places.Cave,
            ["magic"] = Places.MagicForest,
            ["temple"] = Places.Temple,
        };

        HashSet<Vector3> reached = Reachable();

        Assert.Equal(cutOff.Split(' '), places.Where(place => !reached.Any(place.Value.Contains)).Select(place => place.Key));
        Assert.DoesNotContain(reached, spot => Terrain.ToLand(spot.X, spot.Z) > 0.2f && Vector3.Distance(spot, Places.Bridge) > 4.5f);
    }

    [Fact]
    public void SceneryLeavesNoPocketThatAPlayerCouldBeKnockedIntoAndNotWalkOutOf()
    {
        Scene.Open(new ScenePlan("bare island", Landscape.Build));

        HashSet<Vector3> reached = Reachable(radius: 0.5f);

        // Contains compares coordinates exactly, so the strewn spots must fall on the flood's own
        // grid. A pocket has to hold a radius of 0.7 while the flood walks at 0.5, which leaves
        // out crannies that barely fit a body.
        Assert.DoesNotContain(
            Noise.Strew(Terrain.Extent, Step, looseness: 0),
            spot => !reached.Contains(spot) && Borders.Enclose(spot) && !Places.PondWater.Contains(spot) && PathQuery.IsFree(spot, 0.7f));
    }

    // A slot between a wall and a thing, just wider than a body and longer than one: a player pushed into it sticks.
    [Fact]
    public void NothingStandsSoCloseToABorderWallThatABodyIsWedgedBetween()
    {
        const float Along = 0.25f, Body = 0.5f, Snug = 1.3f, Longest = 1;
        Scene.Open("island");
        Frames(2);

        List<string> slots = [];
        foreach ((Vector3 from, Vector3 to, Border _) in Borders.Stretches)
        {
            Vector3 along = (to - from).Normalized, inwards = new(-along.Z, 0, along.X);
            float run = 0, end = Vector3.Distance(from, to) - Snug;
            // Runs one sample past the end, where t < end fails, so that a slot still open there
            // is closed and counted.
            for (float t = Snug; t < end + Along; t += Along)
            {
                Vector3 face = from + along * t + inwards * 0.5f;
                // Free at radius 0.5 but not at 0.65 means a slot about 1 to 1.3 wide. Four
                // samples in a row make a run of 1, which passes; five make 1.25, which is
                // reported.
                if (t < end && Fits(face, inwards, Body) && !Fits(face, inwards, Snug / 2))
                {
                    run += Along;
                }
                else
                {
                    if (run > Longest)
                        slots.Add($"{run} long, ending at {face}");
                    run = 0;
                }
            }
        }

        Assert.Empty(slots);

        // Whether a walker of this radius stands by the wall without touching it.
        static bool Fits(Vector3 face, Vector3 inwards, float radius) => PathQuery.IsFree(face + inwards * (radius + 0.02f), radius);
    }

    [Fact]
    public void InANewWorldTheRoadblockAndTheGateCloseTheirGaps()
    {
        Scene.Open("island");
        Frames(2);

        Assert.DoesNotContain(Reachable(), spot => spot.Z > Places.Roadblock.Z || Places.Backyard.Contains(spot));
    }

    /// <summary>Everywhere that something can get to from the start; by default it is rather slimmer than a player.</summary>
    private static HashSet<Vector3> Reachable(float radius = 0.35f)
    {
        HashSet<Vector3> reached = [Places.Start];
        for (Queue<Vector3> open = new([Places.Start]); open.TryDequeue(out Vector3 spot);)
        {
            // Also bounds the search: a spot outside the border fails the test here instead of
            // spreading further.
            Assert.True(Borders.Enclose(spot), $"There is a way out at {spot}.");
            foreach (Vector3 way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
            {
                Vector3 next = spot + way * Step;
                if (!reached.Contains(next) && PathQuery.IsFree(next, radius) && reached.Add(next))
                {
                    open.Enqueue(next);
                }
            }
        }

        return reached;
    }
}
