/*
 * Covers separate world mechanisms, each in a small scene of its own: power transfer, merging
 * water blobs, a creature's sight, hopping fish and flower layouts. Most tests place a few
 * objects, let the simulation run for a fixed time or until a condition holds, and read their
 * state. The power and flower tests call their method once and need no frames.
 */
namespace Fernhallow.Tests;

public class MechanismTests : Sandbox
{
    /// <summary>
    /// Each row asks for 0.1. A source with 0.05 gives nothing instead of its remainder, exactly
    /// 0.1 is enough, and a sink already at 1 takes nothing, so the source must keep its charge.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, 0.05f, 0)]
    [InlineData(0.1f, 0, 0, 0.1f)]
    [InlineData(0.5f, 1, 0.5f, 1)]
    public void Power_leaves_a_battery_only_whole_and_only_when_it_is_taken(
        float source, float sink, float sourceAfter, float sinkAfter)
    {
        var bench = Scene.Create("Bench");
        var (from, to) = (bench.Add(new Battery { power = source }), bench.Add(new Battery { power = sink }));
        var cable = bench.Add(new Cable { linkingElecReceiver = to });
        bench.Add(new ElectricProvider { providerBattery = from, elecReceiver = cable }).ProvidePower(0.1f);
        Assert.Equal((sourceAfter, sinkAfter), (from.power, to.power));
    }

    [Fact]
    public void Blobs_in_one_spot_keep_their_water_and_a_small_one_drains_away()
    {
        for (int i = 0; i < 3; i++)
            FishingPond.Blob.Spawn(new(i * 0.01f, 50, 0), Quaternion.Identity);
        var drop = FishingPond.Blob.Spawn(new(20, 50, 0), Quaternion.Identity).Require<SimWater>();
        drop.radius = 0.4f;
        Seconds(1.4f);
        // One blob is left: the small drop is gone and the three neighbours have become one. Its
        // radius2 of 0.75 is the sum of three shares of 0.25.
        Assert.Equal(0.75f, Assert.Single(Scene.FindAll<SimWater>()).radius2, 0.01f);
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(23, false)]
    public void A_creature_sees_within_its_cone_and_forgets_what_is_switched_off(float degrees, bool sees)
    {
        var creature = Scene.Create("Creature").With(new SphereCollider { Radius = 5, IsTrigger = true }).Add<QMWEasyAnimalAI>();
        // The visitor stands 3 units away, well inside the trigger radius of 5, so the angle alone
        // decides; the edge of sight lies between 22 and 23 degrees from straight ahead.
        var visitor = Scene.Create("Visitor", Quaternion.Euler(0, degrees, 0) * Vector3.Forward * 3)
            .With(new SphereCollider(), new QMWEasyAnimalAITarget());
        Frames(3);
        Assert.Equal(sees, creature.curInRangeObj == visitor);
        visitor.SetActive(false);
        Frames(2);
        Assert.True(creature.sm.IsState(QMWEasyAnimalAI.State.Idle));
    }

    [Fact]
    public void A_hopping_fish_wakes_a_resting_one_but_not_one_in_flight_from_the_rod()
    {
        Scene.Create("Ground", Vector3.Down).Add(new BoxCollider { Size = new(50, 2, 50) });
        QMWJumpFish Fish(float x) => FishingGear.Fish.Spawn(new(x, 0.3f, 0), Quaternion.Identity).Require<QMWJumpFish>();
        // Both paused fish lie 0.8 from the hopping one in the middle, so distance cannot explain
        // why one wakes and the other does not. What differs is that the flying fish has its
        // physics switched off.
        var (resting, flying, _) = (Fish(-0.8f), Fish(0.8f), Fish(0));
        resting.PauseJump();
        flying.PauseJump();
        flying.SetPhysicActive(false);
        Until(() => !resting.pauseJump, 1);
        Assert.True(flying.pauseJump);
    }

    [Fact]
    public void A_square_of_flowers_has_each_corner_once()
    {
        var spots = KiboFlowerShapeGenerator.GenerateSquarePositions(7, 4);
        // Seven flowers a side with shared corners make 4 × (7 − 1) = 24 places. The first side
        // runs from index 0 to 6 and spans the full width of 4.
        Assert.Equal((24, new Vector3(-2, 0, 2), new Vector3(2, 0, 2)), (spots.Distinct().Count(), spots[0], spots[6]));
    }
}
