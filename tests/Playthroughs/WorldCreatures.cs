/*
 * Visits the creatures, plants, water and devices of the world and checks how they answer the
 * player. Most tests start near their subject, find it with Nearest, approach, pull or use it, and
 * wait with Until for its state to change. The second argument of Until is a limit in seconds, so
 * those waits check timing as well. Tests of pulling end by comparing what the player holds with
 * what should have come loose.
 */
namespace Fernhallow.Tests.Playthroughs;

public class WorldCreatures
{
    [Fact]
    public void The_worm_rises_for_a_visitor_and_sinks_when_they_leave()
    {
        using var player = Playtester.OnIsland(new(-39, 0, 55));
        var worm = player.Nearest<QMWEasyWormAI>();
        float Height() => worm.IKController.head.Position.Y;
        // The worm has to be down at the start, or the rise further on could not be put down to
        // the visitor.
        Assert.True(Height() < 0.4f);
        player.WalkTo(worm.Object.Position + new Vector3(1.5f, 0, -1.2f));
        player.Until(() => Height() > 1.1f, 2);
        player.Seconds(0.5f);
        player.Snapshot("world-worm");
        player.WalkTo(new Vector3(-39, 0, 54));
        // Leaving brings the head below 0.4 again, and the pull that follows is therefore made on
        // a sunken worm.
        player.Until(() => Height() < 0.4f, 2);

        player.Pull(worm.pullableObj!.Object);
        Assert.Equal("大蚯蚓", player.Holding);
    }

    [Fact]
    public void The_snail_gives_up_its_one_shell_and_stays()
    {
        using var player = Playtester.OnIsland(new(-51, 0, 57));
        var snail = player.Nearest("蜗牛");
        player.CloseUp("world-snail", snail.Position + Vector3.Up * 0.4f, distance: 4);
        player.Pull(snail);
        Assert.Equal("蜗牛壳", player.Holding);
        Assert.True(snail.IsAlive());
        // The shell was the pullable part. With it gone, the snail lives on and offers nothing
        // more to pull.
        Assert.Null(snail.GetInChildren<PullableObject>());
    }

    [Fact]
    public void The_mushroom_kid_hides_from_the_front_and_is_pulled_from_behind()
    {
        using var player = Playtester.OnIsland(new(-47.5f, 0, 57));
        var kid = player.Nearest<QMWMsrmKiddyAI>();
        var home = kid.Object.Position;
        player.Snapshot("world-mushroom-kid");
        player.CloseUp("world-mushroom-kid-close", home + Vector3.Up * 0.5f, distance: 4);
        player.WalkTo(home + Vector3.Back * 2);
        player.Until(() => kid.isInHole, 1);
        // Six seconds in front are longer than the kid needs to come out behind, so it is the
        // visitor who keeps it down here.
        player.Seconds(6);
        Assert.True(kid.isInHole && kid.pullableObject.isCantBePicked);

        player.WalkTo(home + Vector3.Forward * 5.2f);
        // From this side the kid stays down for the first 4 seconds and must be ready to pick
        // within the next 2.
        player.Seconds(4);
        Assert.True(kid.isInHole);
        player.Until(() => !kid.pullableObject.isCantBePicked, 2);
        player.Pull(kid.pullableObject.Object);
        Assert.Equal("蘑菇仔", player.Holding);
    }

    [Fact]
    public void The_eel_leans_away_and_can_be_pulled_all_the_same()
    {
        using var player = Playtester.OnIsland();
        var eel = player.Nearest<QMWGardenEel>();
        player.WalkTo(eel.Object.Position, within: 1.8f);
        player.Seconds(0.5f);
        // The head must be at least 0.3 farther from the player than the foot of the eel, which
        // means that it leans away.
        Assert.True(player.DistanceTo(eel.head.Position) > player.DistanceTo(eel.Object.Position) + 0.3f);
        player.Snapshot("world-eel");
        player.CloseUp("world-eel-close", eel.Object.Position + Vector3.Up * 0.6f, distance: 5);
        player.Pull(eel.Object);
        Assert.Equal("花园鳗", player.Holding);
    }

    [Fact]
    public void A_pulled_mushroom_grows_again()
    {
        using var player = Playtester.OnIsland(new(-28, 0, 57));
        var patch = player.Nearest<KiboRespawnMsrmHelper>();
        // The spawner switches this same object off and on again, so the reference stays good for
        // the second pull.
        var mushroom = patch.spawner.targetObjs[0];
        player.Pull(mushroom);
        player.Drop();
        Assert.False(mushroom.IsActive);
        // The delay began at the pull, before the drop, so waiting for its full length from here
        // is enough.
        player.Until(() => mushroom.IsActive, patch.respawnDelay);
        player.Pull(mushroom);
        Assert.NotNull(player.Held);
    }

    [Fact]
    public void Poured_blobs_join_and_an_oversized_one_shrinks()
    {
        using var player = Playtester.In("world");
        player.PointAt(new Vector2(640, 400));
        for (int i = 0; i < 2; i++)
        {
            player.Click();
            player.Seconds(1.5f);
        }
        var blob = Assert.Single(Scene.FindAll<SimWater>());
        // Areas add up, not radii: two discs of radius 0.5 join into one of √(0.25 + 0.25), about
        // 0.71. Single also proves that no second blob is left.
        Assert.Equal(MathF.Sqrt(0.5f), blob.radius, 0.05f);

        player.Hold(PointerButton.Right, () => player.Seconds(0.4f));
        player.Seconds(1.5f);
        var largest = Scene.FindAll<SimWater>().MaxBy(water => water.radius)!;
        player.Snapshot("world-development");
        // The radius is noted after the pouring has ended, so the fall of 0.3 is measured from the
        // swollen size.
        float swollen = largest.radius;
        player.Until(() => largest.radius < swollen - 0.3f);
    }

    [Fact]
    public void The_pump_by_the_pond_swells_a_puddle()
    {
        using var player = Playtester.OnIsland(new(-59, 0, -44));
        for (int i = 0; i < 3; i++)
        {
            player.Use(player.Nearest("Pump"), "压水");
            player.Seconds(1.5f);
        }
        player.Snapshot("world-pump");
        // Three strokes must feed one puddle; separate ones would fail in Single before the radius
        // is looked at.
        Assert.InRange(Assert.Single(Scene.FindAll<SimWater>()).radius, 0.7f, 0.9f);
    }

    [Fact]
    public void A_plug_charges_the_battery_until_it_is_pulled()
    {
        using var player = Playtester.In("world");
        var battery = player.Nearest<Battery>();
        var plug = player.Pick("插头");
        player.PlaceInto(player.Nearest<QMWSocket>().Object);
        player.Until(() => battery.power > 0.2f, 3);
        player.Pick(plug);
        float charge = battery.power;
        player.Seconds(1);
        // The charge is compared without a tolerance, because an unplugged battery must not change
        // at all.
        Assert.Equal(charge, battery.power);
    }

    [Fact]
    public void The_development_keys_work_and_walking_off_the_edge_leads_back_to_the_middle()
    {
        using var player = Playtester.In("world");
        var door = player.Nearest<QMWDoor>().Object;
        player.Use(door, "交互");
        foreach (var key in (Key[])[Key.Z, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P, Key.M, Key.V, Key.C])
            player.Press(key);
        player.Seconds(2);
        // The keys are judged together by what they leave behind: the door gone, an
        // ActiveAfterUnlock in the scene, no Truck, and a line in the log.
        Assert.True(
            door.IsGone() && Scene.Find<ActiveAfterUnlock>() is not null && Scene.Find<Truck>() is null
                && player.HasLogged("call by: "));

        player.Walk(Vector3.Back, () => player.Body.Position.Y < -5);
        // The fall counts as mended once the body is above the ground again and within 2 units of
        // the world's origin.
        player.Until(() => player.Body.Position.Y > 0 && player.Position.Length() < 2);
    }
}
