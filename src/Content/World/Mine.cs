/*
 * Builds a cave that is open while a paid game runs, and joins two managers through their events.
 * The bell calls game.StartMiniGame, the game's start event starts the cave, and the cave's start
 * event turns on the teleporter in the tunnel. Finishing and being interrupted both end the cave
 * and reset whatever is inside to a point outside. AddRock and AddBoards make the setting, while
 * AddChamber ties the seams, pickaxes, ladder and clocks to the game.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The cave: three carrots open it for a minute and a half, after which it shows everybody out.</summary>
public static class Mine
{
    /// <summary>
    /// Edges on the ground plan: Front and Back are z, the others x. The solid hill lies from West
    /// to Divide, the chamber from Divide to East, and Mouth is the middle of the tunnel.
    /// </summary>
    private const float Front = 32, West = 42, Mouth = 47, Divide = 52.5f, East = 73, Back = 42;
    private const int PickaxesPerGame = 4;

    public static void Build(SceneObject parent)
    {
        var mine = parent.AddChild("Mine");
        AddRock(mine);
        var cave = mine.Add(new MinerMiniGameMgr
        {
            entrance = mine.AddChild("Outside", new(52, Figure.Centre, 27.5f)),
            entranceWall = AddBoards(mine),
        });
        // The reset area spans West to East, 31 by 10 around (57.5, 37), so it takes in the hill
        // and the tunnel as well as the chamber. The respawn point is the cave's own entrance
        // marker at z 27.5, in front of the rock.
        var game = mine.With(new KiboMiniGameComp()).Add(new MiningMiniGameMgr
        {
            startGameDemandArea = mine.Mat("Fee", new(42.5f, 0, 28.5f), Purple).Add<ResourceArea>(),
            demandVegeList = [new("胡萝卜", 3)],
            respawnPoint = cave.entrance,
            needResetObjArea = mine.AddChild("Inside", new((West + East) / 2, 1, (Front + Back) / 2))
                .With(new BoxCollider { Size = new(East - West, 4, Back - Front) }).Add<ResourceArea>(),
        });
        mine.Saved();

        // At z 34.2 the teleporter stands inside the recess, behind the boards at 32.1. It starts
        // inactive and follows the cave's start and end events, so it can't be used between games.
        var tunnel = mine.AddChild("Tunnel", new(Mouth, 0, Front + 2.2f)).Inactive();
        tunnel.Usable(new KiboPlayerTeleport { teleportTarget = mine.AddChild("Arrival", new(56, Figure.Centre, 37)) }, "矿洞");
        cave.onGameStartUEvent.Bind(tunnel.SetActive, true);
        cave.onGameEndUEvent.Bind(tunnel.SetActive, false);
        game.onGameStartUEvent.Bind(cave.StartMiniGame);
        // Both endings need the same handlers. If one were left out, a game that ended that way
        // would leave the cave open with people in it.
        foreach (var ending in (BoundEvent[])[game.onGameFinishUEvent, game.onGameInterruptUEvent])
        {
            ending.Bind(cave.EndMiniGame);
            ShowsOut(ending, game);
        }

        // Whoever lay on the ground or sat on a bicycle at closing time is shown out as soon as they stand.
        var afterHours = mine.Zone("After hours", new Area(West, East, Front + 0.5f, Back));
        ShowsOut(afterHours.onTargetEnter, game);
        // The zone is built active, so it also works before the first game. It has to be off while
        // the cave is open, or it would throw miners out as they arrive.
        cave.onGameStartUEvent.Bind(afterHours.Object.SetActive, false);
        cave.onGameEndUEvent.Bind(afterHours.Object.SetActive, true);

        mine.Bell(new(39.6f, 0, 29.5f), "矿洞：三根胡萝卜", "挖矿").Bind(game.StartMiniGame);
        mine.AddWorldLabel("入场费：三根胡萝卜", new(42.5f, 1.3f, 30));
        Signs.Readable(mine, "Rules", new(51.2f, 0, 30.3f), "在垫子上放三根胡萝卜，再摇铃，矿洞就会开放九十秒。", "空着手进去，镐子在里面。挖到的矿石可以卖钱！");
        AddChamber(mine, game);
    }

    /// <summary>
    /// Binds the gathering of the list before the reset that works from it. Keep the two together
    /// and in this order, so that a reset acts on who is inside now and not on an earlier list.
    /// </summary>
    private static void ShowsOut(BoundEvent when, KiboMiniGameMgr game)
    {
        when.Bind(game.InitNeedResetObjList);
        when.Bind(game.ResetNeedResetObj);
    }

    private static void AddRock(SceneObject mine)
    {
        // The outline runs up the west side, along the front and round a recess 4 wide and 3.3
        // deep at the mouth, then back along the divide. The order of the points matters, because
        // neighbours become walls.
        Vector3[] hill =
        [
            new(West, 0, Back), new(West, 0, Front), new(Mouth - 2, 0, Front), new(Mouth - 2, 0, Front + 3.3f),
            new(Mouth + 2, 0, Front + 3.3f), new(Mouth + 2, 0, Front), new(Divide, 0, Front), new(Divide, 0, Back),
        ];
        // Eight points paired with their successors give seven walls, and the path isn't closed.
        // The appended pair adds the front of the chamber, which doesn't follow on from the last
        // point.
        foreach (var (from, to) in hill.Zip(hill.Skip(1)).Append((new(Divide, 0, Front), new(East, 0, Front))))
            Borders.Wall(mine, from, to);

        // The seed comes from the position, so a crag keeps its lumps from one build to the next:
        // (43.4, 33.4) gives 163.6, cut to 163. Moving a crag can therefore change its shape too.
        Shape Crag(float x, float z, float width, float height) =>
            Blob(width, height * 2, width, StoneDark).Lumpy(0.12f, seed: (int)(x * 3 + z)).Gradient(Stone.Lighter(0.1f))
                .Above(height * 0.88f, GrassDark).At(x, 0, z);
        mine.AddChild("Hill").Stands(
            Crag(43.4f, 33.4f, 4, 2.6f), Crag(50.9f, 33.4f, 4.2f, 2.8f), Crag(44, 37, 5.2f, 3.4f), Crag(50.6f, 37, 4.8f, 3.2f),
            Crag(47, 38.2f, 6.5f, 4.4f), Crag(44, 40.5f, 5, 3), Crag(50.6f, 40.5f, 5, 3.4f),
            Blob(3.6f, 5.4f, 0.8f, Ink).At(Mouth, 0, Front + 2.9f),
            Box(0.36f, 2.8f, 0.36f, WoodDark).Standing().Row(2, x: 3.3f).At(Mouth, 0, Front + 2.3f),
            Box(4.2f, 0.4f, 0.44f, Wood).At(Mouth, 2.9f, Front + 2.3f),
            Box(0.08f, 0.08f, 5, Iron).Row(2, x: 0.9f).At(Mouth, 0.08f, Front + 0.3f),
            Box(1.4f, 0.07f, 0.24f, WoodDark).Row(7, z: 0.7f).At(Mouth, 0.02f, Front + 0.3f));
        // These crags are only 1 to 1.3 high, against 2.6 and more on the hill, so the front of
        // the chamber stays low.
        mine.AddChild("Rim").Stands(
            Many(14, i => Crag(Divide + 1.2f + i * 1.5f, Front + i % 2 * 0.15f, 2, 1 + i % 3 * 0.15f)),
            Box(East - Divide, 0.1f, Back - Front - 0.6f, Color.Hex(0x8B8499))
                .At((East + Divide) / 2, -0.02f, (Front + Back) / 2 + 0.3f));
        // The rocks are scattered by arithmetic instead of chance: x advances by 0.76, while z
        // takes i * 37 modulo 70. Rock 1 lands at z 0.2 and rock 2 at -3.1.
        mine.AddChild("Floor", new(63, 0, 37.3f)).Stands(
            Box(15, 0.08f, 0.08f, Iron).Row(2, z: 0.9f).At(1.5f, 0.1f),
            Box(0.24f, 0.07f, 1.4f, WoodDark).Row(19, x: 0.8f).At(1.5f, 0.05f),
            Many(24, i => Rock(0.1f + i % 3 * 0.05f, i % 2 == 0 ? Stone : StoneDark, i)
                .At(i * 0.76f - 9, 0.04f, i * 37 % 70 / 10f - 3.5f)));
        mine.Strew(Scenery.Lantern, (60.5f, 41), (68, 41));
        mine.AddChild("Gravel").Stands(Noise.Strew(new Area(Divide + 1, East - 2, Front + 1.5f, Back - 1.5f), 1.3f).Select(at => Noise
            .Pick(at, Undergrowth.Flagstones, Undergrowth.Pebbles, Undergrowth.Pebbles).Shape
            .Painted(Color.Hex(0x8B8499).Lighter(0.08f + 0.16f * Noise.At(at)))
            .Turned(y: 360 * Noise.At(at, 1)).At(at with { Y = 0.03f })));
        mine.Strew(Scenery.Crystal, (54.5f, 40.6f), (63, 40.9f), (71.8f, 40.3f), (72, 34.2f));
        mine.Strew(Scenery.Barrel, (66, 30), (67.2f, 30.3f));
        mine.Strew(Scenery.Crate, (69, 30));
    }

    private static SceneObject AddBoards(SceneObject mine)
    {
        // The blocker is 12 high although the planks end below 2, so nobody can jump over them.
        var boards = mine.AddChild("Boards", new(Mouth, 0, Front + 0.1f)).Blocks(3.2f, 12, 0.8f);
        boards.Layer = Layers.Barrier;
        // Six planks 0.48 wide at steps of 0.54 reach from -1.59 to 1.59, which matches the 3.2 of
        // the blocker.
        return boards.Looks(
            Many(6, i => Box(0.48f, 1.7f + i % 2 * 0.2f, 0.14f, i % 2 == 0 ? Wood : WoodLight).Standing()
                .At((i - 2.5f) * 0.54f, 0, -0.2f)),
            Box(3.3f, 0.28f, 0.1f, Red).Striped(White, 7, Vector3.Right).Turned(z: 16).At(0, 0.95f, -0.33f).Paired());
    }

    private static void AddChamber(SceneObject mine, MiningMiniGameMgr game)
    {
        for (int i = 0; i < 6; i++)
        {
            var seam = mine.AddChild("Seam", new(59.5f + i * 2.1f, 0, i % 2 == 0 ? 39 : 35.6f));
            // The three rocks share one spot and start inactive, and the spawner receives them as
            // its targets. Copper fills two of the three places, so changing this list changes the
            // mix.
            SceneObject[] rocks =
            [
                OreRock(seam, Roof, Treasures.CopperOre), OreRock(seam, Roof, Treasures.CopperOre),
                OreRock(seam, MagicGlow, Treasures.CrystalOre),
            ];
            seam.Add(new SetActiveSpawner { targetObjs = [.. rocks] });
        }

        // Borrowed pickaxes go home with their miners, so each game has one for every player that an island can hold.
        var barrel = mine.AddChild("Pickaxes", new(57, 0, 40.3f)).Blocks(0.9f, 1.2f, 0.9f).Stands(
            Taper(0.4f, 0.48f, 0.8f, Wood).Striped(Iron, 5).Standing(),
            Many(3, i => Group(Rod(default, new(0, 1.5f, 0), 0.05f, WoodLight), Arch(0.5f, 0.06f, Steel, 90).At(y: 1))
                .Turned(y: i * 50 - 50, z: i * 14 - 14)));
        var lend = barrel.Add(new SpawnHelper
        {
            prefab = Things.Pickaxe,
            spawnPos = barrel.AddChild("Handed out", new(0, 1, -1.2f)),
        });
        var pickaxes = barrel.Usable(new RationedSupply(), "镐子", "拿一把", Actions.ItemInteract);
        pickaxes.onInteract.Bind(lend.SpawnGameObject);
        // Refill sets the stock and doesn't add to it, so unused pickaxes don't carry over. Before
        // the first game the stock is 0, and the barrel refuses everybody.
        game.onGameStartUEvent.Bind(pickaxes.Refill, PickaxesPerGame);

        var ladder = mine.AddChild("Ladder", new(54, 0, 35)).Blocks(0.9f, 2, 0.4f).Stands(
            Group(
                Rod(new(0.35f, 0, 0), new(0.35f, 2.4f, 0), 0.06f, WoodDark).Paired(),
                Rod(new(-0.35f, 0, 0), new(0.35f, 0, 0), 0.05f, WoodLight).Row(5, y: 0.42f).At(y: 1.2f))
                .Turned(z: 14));
        ladder.AddWorldLabel("出口", new(-0.4f, 2.8f, 0));
        // Leaving by the ladder runs the same reset as a closing, but doesn't call
        // cave.EndMiniGame, so the game goes on.
        ShowsOut(ladder.Usable(new QMWTriggerInteractable(), "出口", "离开矿洞", Actions.ItemInteract).onInteract, game);

        foreach (var spot in (Vector3[])[new(Mouth, 3.6f, Front + 2), new(63, 2.4f, 40)])
        {
            var clock = mine.AddWorldLabel("", spot, letterHeight: 0.5f);
            // The clock sits on the mine and not on the sheet that it hides, since a component on
            // a switched-off object couldn't switch it on again.
            mine.Add(new MiniGameClock { game = game, title = "矿洞", text = clock, face = clock.SheetOf().Inactive() });
        }
    }

    /// <summary>Broken, it is only switched off, so that the next game finds it whole.</summary>
    private static SceneObject OreRock(SceneObject seam, Color vein, Template ore)
    {
        var rock = seam.AddChild("Ore rock").Blocks(1.2f, 1.1f, 1.2f).Looks(Treasures.Veined(0.8f, vein).At(y: 0.3f));
        // Healing on death gives the rock its 20 points back, so when it is switched on again it
        // takes as much digging as before.
        var health = rock.Breakable(DamageTags.Dig, hp: 20, Effects.StoneHit);
        (health.healOnDeath, health.deathEffects, health.onDeathDropOutObjPrefabs, health.dropOutOffset) =
            (true, [Effects.Puff], [ore], 0.8f);
        health.onDeath.Bind(rock.SetActive, false);
        return rock.Inactive();
    }
}
