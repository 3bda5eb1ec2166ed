/*
 * Runs the development scenes that come after the island, and tries the tools of the "scripts"
 * scene: debugging keys, wall painting, the cursor and the older input front ends. Effects are
 * read from the scene or from the text on the screen, and each test starts its own player.
 */
namespace Fernhallow.Tests.Playthroughs;

public class PeripheryScripts
{
    /// <summary>
    /// Takes what follows "island" in the catalogue, so the order there decides: start, island,
    /// quests, course would give quests and course. A scene added after the island is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> DevelopmentScenes => [.. SceneCatalog.All.Select(plan => plan.Name).SkipWhile(name => name != "island").Skip(1)];

    [Theory]
    [MemberData(nameof(DevelopmentScenes))]
    public void ADevelopmentSceneRunsWithoutAnError(string scene)
    {
        // Nothing is asserted, so the test fails only if one of these calls, or the player's
        // disposal, throws.
        using var player = new Playtester(scene);
        player.ClosePopups();
        player.Seconds(6);
        player.Snapshot($"scene-{scene}");
    }

    [Fact]
    public void TheDebuggingKeysAndTheErrandRunnerWork()
    {
        using var player = Playtester.In("scripts");
        var errand = player.Nearest<AITest>();
        player.Until(() => errand.character.Require<QMWPicker>().isHolding, 15);
        player.Seconds(0.5f);
        var parcel = errand.pickTarget.Object;
        // Held means two things at once: lifted off the ground and within half a unit of the right
        // hand.
        Assert.True(parcel.Position.Y > 0.6f && errand.character.Object.Bone("RHand").GetDist(parcel) < 0.5f);
        player.CloseUp("scene-scripts-errand", parcel.Position, distance: 5, yaw: -50);

        player.Press(Key.U);
        player.WaitToSee("emoji_u1f60d");
        // The same key that showed the emoji must hide it.
        player.Press(Key.U);
        player.Until(() => !player.Sees("emoji_u1f60d"));
        player.Press(Key.P);
        player.WaitToSee("Meow. This is only a test.");
        player.Press(Key.O);
        Assert.False(player.Sees("Meow"));

        player.Click("Save objects");
        player.Click("Load objects");

        player.Press(Key.Y);
        Assert.True(errand.IsGone());
        player.ClosePopups();
        // With the errand runner gone, the player must still be able to walk.
        player.Walk(Vector3.Back, until: () => player.Position.Z < -1);
    }

    [Fact]
    public void TheMousePaintsWallsAndTheDrawerTakesTheCursor()
    {
        using var player = Playtester.In("scripts");
        static int Walls() => Scene.Objects().Count(block => block.Source == ScriptsScene.WallBlock);
        void Paint(PointerButton button, int toX)
        {
            player.PointAt(new Vector3(-3, 0, 2));
            player.Hold(button, () =>
            {
                // The pointer moves one unit at a time with the button down, so that no cell of
                // the row is jumped over.
                for (int x = -3; x <= toX; x++)
                    player.PointAt(new Vector3(x, 0, 2));
            });
        }

        Paint(PointerButton.Left, toX: 3);
        // X from -3 to 3 makes seven blocks; erasing -3 to -1 takes three and leaves four.
        Assert.Equal(7, Walls());
        Paint(PointerButton.Right, toX: -1);
        Assert.Equal(4, Walls());
        player.Press(Key.F3);
        player.Snapshot("scene-scripts-walls");

        var cursor = RaycastCursor.Instance.cursor;
        player.Until(() => Vector3.Distance(cursor.Position, new(-1, 0, 2)) < 0.1f);
        player.Press(Key.R);
        // The pointer stays still from here on, so after R the cursor has to travel to both sides
        // without it.
        player.Until(() => cursor.Position.X > 2.5f);
        player.Until(() => cursor.Position.X < -2.5f);
    }

    [Fact]
    public void TheOlderFrontEndsTellTapsFromHolds()
    {
        using var player = Playtester.In("scripts");

        player.Press(Key.F);
        player.Press(Key.N);
        player.Hold(Key.F, 1);
        player.Press(Key.Space);
        player.Press(PadButton.South);

        // The whole list is compared, so an extra, missing or misplaced line fails. The held F
        // adds "F: long press" but no second "F: press", and keyboard and gamepad each give one
        // "OnJump".
        Assert.Equal(["InputManager: F", "F: press", "F: long press", "OnJump", "OnJump"], DebugTipsText.Instance.tipsTextList);
    }
}
