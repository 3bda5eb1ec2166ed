/*
 * Plays whole multiplayer sessions between a hosting Playtester and one or more guests. Plays acts
 * with the guest's player in the host's world, so its steps can use objects the host knows,
 * whereas Do and Ask run against the guest's own scene, screen and keyboard. A typical test
 * alternates the two and then compares the worlds. The test with a killed host turns this round:
 * the host runs in another process and the guest in this one.
 */
namespace Fernhallow.Tests.Playthroughs;

public class Coop
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.05f, 0.05f)]
    public void AGuestPullsABeetSellsItAndALateGuestSeesTheSameWorld(float loss, float delay)
    {
        using var host = new Playtester(EscMenu.MainMenuScene);
        host.BeginWorld("甜菜岛");
        // The relay stands between the host and the first guest, who joins through its port; the
        // late guest connects directly.
        using var relay = new Relay(host) { Loss = loss, Delay = delay };
        using var guest = new Guest(host, relay.Port).Join("甜菜岛");
        Assert.Equal("P2", guest.Name);
        Assert.InRange(guest.Ask(guest => guest.DistanceTo(Places.Start)), 0, 3);
        Vector3 hostStood = host.Position;

        guest.Plays(player => player.Focus(player.Nearest("在土里的甜菜")));
        guest.Do(guest => guest.Until(() => Scene.Find<PullPrompt>()!.prompt.IsActive, 2));
        // The same expression was just true for the guest. Here it reads the host's scene, where
        // another player's prompt must stay hidden.
        Assert.False(Scene.Find<PullPrompt>()!.prompt.IsActive);
        guest.Plays(player =>
        {
            player.Pull(player.Focused!);
            player.Until(() => player.Holding == "甜菜");
        });
        guest.Do(guest => guest.WaitToSee("放下"));
        Assert.Empty(host.Offers());

        guest.Plays(player =>
        {
            player.Sell();
            player.Focus(player.NearestItem("胡萝卜"));
        });
        guest.Do(guest =>
        {
            guest.WaitToSee("胡萝卜");
            guest.Click("拾取");
            guest.Until(() => !guest.IsOffered("拾取"));
        });
        Assert.Equal("胡萝卜", guest.Body.HeldItem!.Require<ResourceItem>().resourceName);
        // All the guest's walking and selling must leave the host's player where it stood.
        Assert.InRange(host.DistanceTo(hostStood), 0, 0.05f);

        using var lateGuest = new Guest(host).Join("甜菜岛");
        Assert.Equal("P3", lateGuest.Name);
        host.ExpectTheSameWorld(guest, lateGuest);
        // Makes sure the lossy row really lost packets and the plain row lost none; without this
        // the first could pass on a perfect connection.
        Assert.Equal(loss > 0, relay.Lost > 0);
    }

    [Fact]
    public void PlayersSeeEachOtherAndShareOneWorld()
    {
        using var host = Playtester.OnIsland();
        using var guest = new Guest(host, language: "en").Join();

        host.Steer(Vector3.Forward);
        // The host keeps walking while the guest measures, so Halt has to come after this.
        Assert.InRange(guest.Ask(HeightOfTheHostsSteps), 0.05f, 1);
        host.Halt();
        host.Pick("木箱");
        host.DropAt(new(2, 0, -58));
        host.WalkTo(new Vector3(-2, 0, -59));
        host.Press(Key.V);
        guest.Do(guest => guest.Press(Key.V));
        Assert.True(host.Sees("P1") && host.Sees("P2") && guest.Ask(guest => guest.Sees("P1") && guest.Sees("P2")));
        host.ExpectTheSameWorld(guest);

        var carrot = host.Prepare(Crops.Carrot, new(0, 0.5f, -55));
        guest.Plays(player =>
        {
            player.WalkTo(new Vector3(3, 0, -55));
            player.Focus(carrot);
        });
        host.WalkTo(new Vector3(-2.5f, 0, -55));
        host.Focus(carrot);
        host.Seconds(0.5f);
        Assert.True(host.IsOffered("拾取") && guest.Ask(guest => guest.IsOffered("拾取")));
        host.Snapshot("coop-host");
        guest.Do(guest => guest.Snapshot("coop-guest"));
        // The guest's key goes down first and stays down while the host presses its own, so both
        // reach for the same carrot at nearly the same moment.
        guest.Do(_ => Keyboard.Set(Key.J, true));
        host.Frames();
        host.Press(Key.J);
        guest.Do(_ => Keyboard.Set(Key.J, false));
        // Exactly one may hold it: two would mean a duplicated carrot, none a lost one.
        Assert.Single([host.Body, guest.Body], body => body.HeldItem == carrot);

        guest.Plays(player =>
        {
            player.Press(Actions.PutAway);
            player.Pick("水桶");
        });
        // The guest picked up the bucket, yet the host is told of the new tool as well.
        host.WaitToSee("新工具: 水桶");
        guest.Do(guest =>
        {
            guest.WaitToSee("解锁新工具");
            Assert.Empty(PopupNotificationQueueMgr.Instance.simpleNotificationQueue);
        });
    }

    [Fact]
    public void AGuestUsesABackpackWhichWaitsForItsReturn()
    {
        using var host = Playtester.OnIsland();
        var (pocketed, carried) = (host.Prepare(Crops.Carrot, new(3, 0.5f, -58)), host.Prepare(Things.Crate, new(6, 0.5f, -57)));
        // The block ends the guest's session by disposing it, without a return to the menu, while
        // it still carries the crate.
        using (var guest = new Guest(host).Join())
        {
            guest.Plays(player =>
            {
                player.Pocket(pocketed);
                player.Pick(carried);
            });
            Assert.Equal(0, host.Packed("胡萝卜"));
        }

        host.Until(() => PlayerDictionary.GetAllPlayers() is ["P1"], 12);
        host.Seconds(1);
        // The crate has to come down to the ground rather than hang where the hands were, and the
        // host must then be able to take it.
        Assert.InRange(carried.Position.Y, 0, 0.6f);
        host.Pick(carried);

        using var returned = new Guest(host).Join();
        returned.Do(guest =>
        {
            guest.SelectPacked("胡萝卜");
            guest.WaitToSee("x1");
            guest.Snapshot("coop-backpack");
        });
        // The returned guest has its backpack open on its own screen; the host's stays shut and
        // the host can still walk.
        Assert.False(host.BackpackIsOpen);
        host.WalkTo(new Vector3(0, 0, -55));
        returned.Do(guest =>
        {
            guest.Use("拿出");
            guest.Until(() => !guest.BackpackIsOpen && guest.IsOffered("放下"));
        });
        Assert.Equal("胡萝卜", returned.Body.HeldItem!.Require<ResourceItem>().resourceName);

        returned.Do(guest =>
        {
            guest.Press(Actions.Esc);
            Assert.False(guest.Sees("保存游戏"));
            guest.Click("退出游戏");
            Assert.True(Run.QuitRequested);
            // Runs on the guest's side, so it looks in the guest's data folder: quitting a world
            // hosted by someone else writes no save there.
            Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.save", SearchOption.AllDirectories));
        });
    }

    [Fact]
    public void AFifthIsRefusedAndGetsInOnceASeatIsFree()
    {
        using var host = Playtester.OnIsland();
        using Guest second = new(host), third = new(host), fourth = new(host), fifth = new(host);
        // The names depend on the order of joining, and array elements are evaluated from left to
        // right.
        Assert.Equal(["P2", "P3", "P4"], [second.Join().Name, third.Join().Name, fourth.Join().Name]);
        fifth.Do(guest =>
        {
            guest.JoinRoom("Fernhallow");
            guest.WaitToSee("房间已满");
            guest.Snapshot("coop-refused");
        });
        host.Snapshot("coop-four");

        third.Do(guest => guest.ReturnToMenu());
        // The fifth player takes over the freed name P3 rather than becoming P5.
        Assert.Equal("P3", fifth.Ask(guest =>
        {
            guest.Click("重试");
            guest.Arrive();
            return guest.Name;
        }));

        third.Do(guest =>
        {
            guest.Click("加入房间");
            guest.Until(() => Scene.Find<RoomListUIMgr>()!.btnList.Count == 1, 4);
        });
        host.ReturnToMenu();
        // A host that leaves properly is noticed within 1 second; a killed one is allowed 12.
        second.Do(guest => guest.WaitToSee("房间已关闭", 1));
        third.Do(guest => guest.Until(() => Scene.Find<RoomListUIMgr>()!.btnList.Count == 0, 6));
    }

    [Fact]
    public void AGuestOutlivesAKilledHostAndHostsAWorldOfItsOwn()
    {
        using TestProcess host = OtherProcess.Start(HostUntilKilled, 0);
        int[] ports = OtherProcess.Unpack<int[]>(host.NextAnswer());
        using var guest = new Playtester(EscMenu.MainMenuScene);
        NetworkSettings.UseLoopback(ports[0], ports[1]);
        // Keeps the two processes in step: each line sent lets the host run its frames once, and
        // the guest blocks until the answer comes.
        Action inStep = () =>
        {
            host.Input.WriteLine();
            host.NextAnswer();
        };
        guest.Stepped += inStep;
        guest.JoinRoom("Fernhallow");
        guest.Arrive();
        guest.Walk(Vector3.Forward, () => guest.Position.Z > Places.Start.Z + 3);

        // Has to be removed before the kill, or the guest's next step would wait for an answer
        // from a dead process.
        guest.Stepped -= inStep;
        host.Kill();
        guest.WaitToSee("房间已关闭", 12);
        guest.Snapshot("coop-closed");
        guest.Click("返回主菜单");
        // Drops the killed host's ports before this player opens a world of its own.
        NetworkSettings.UseLoopback();
        guest.Until(() => Scene.Name == EscMenu.MainMenuScene);
        guest.BeginWorld("Mine");
        guest.Pick("木箱");
        Assert.Equal("P1", guest.Name);
    }

    /// <summary>
    /// Runs in the other process. The first answer carries the two ports, and each later one
    /// confirms a step. When the input closes, ReadLine returns null, so the host also shuts down
    /// if the test ends without killing it.
    /// </summary>
    private static void HostUntilKilled(int _)
    {
        using var host = Playtester.OnIsland();
        Console.WriteLine(TestProcess.AnswerMark + OtherProcess.Pack<int[]>([Network.Port, Scene.Find<LANRoomHost>()!.Port]));
        while (Console.ReadLine() is not null)
        {
            host.Frames();
            Console.WriteLine(TestProcess.AnswerMark);
        }
    }

    /// <summary>
    /// Runs on the guest and returns how far the host's left foot rises and falls over 45 frames. A
    /// figure that slides along without its walking animation would give about 0.
    /// </summary>
    private static float HeightOfTheHostsSteps(Playtester guest)
    {
        var foot = PlayerDictionary.GetPlayer("P1")!.Require<KiboPlayer>().pbSkeleton!.Require<PBSkeleton>().GetBoneTransform("LFoot")!;
        List<float> heights = [];
        for (int frame = 0; frame < 45; frame++)
        {
            guest.Frames();
            heights.Add(foot.Position.Y);
        }

        return heights.Max() - heights.Min();
    }
}
