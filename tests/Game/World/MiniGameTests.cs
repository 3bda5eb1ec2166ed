/*
 * Covers the rules of the mini games: the shared countdown, starting and interrupting a game,
 * stacking logs and merging balls. The countdown test uses the nested TimedGame, which counts its
 * time-outs and can start the timer again from inside the callback. The remaining tests work on
 * the game components directly or let physics run briefly.
 */
namespace Fernhallow.Tests;

public class MiniGameTests : Sandbox
{
    [Fact]
    public void A_countdown_can_be_begun_again_from_its_own_time_out_but_not_while_it_runs()
    {
        WorldPlaces.AddServices(Scene.Create("Services"), Vector3.Zero);
        var timer = MiniGameTimer.Instance;
        var game = Scene.Create("Game").Add<TimedGame>();
        game.AtTimeout = () => timer.StartMiniGameTimer(game, 1);
        // A length of 0 times out within this call, and the callback starts a new countdown of 1
        // second, so the timer is already running again when the call returns.
        timer.StartMiniGameTimer(game, 0);
        Assert.Equal(1, game.Timeouts);

        ExpectError("MiniGameTimer already started for requester");
        // Refused with the expected error. The second time-out after 1.1 seconds shows that the
        // running countdown kept its 1 second instead of taking the 50.
        timer.StartMiniGameTimer(game, 50);
        Seconds(1.1f);
        Assert.Equal(2, game.Timeouts);

        // The second time-out started yet another countdown; finishing must cancel it and remove
        // its display, so the count stays at 2.
        timer.FinishMiniGame(game);
        Seconds(2);
        Assert.Equal((2, null), (game.Timeouts, Scene.Find<MiniGameTimerUI>()));
    }

    [Fact]
    public void A_second_start_interrupts_and_lost_guests_are_not_shown_out()
    {
        var gone = Scene.Create("Guest");
        var game = Scene.Create("Game").With(new KiboMiniGameComp()).Add(new KiboMiniGameMgr { needResetObjList = [gone] });
        game.respawnPoint = game.Object;
        game.onGameInterruptUEvent.AddListener(game.ResetNeedResetObj);
        // The guest is destroyed but stays in needResetObjList, so the reset that the second start
        // sets off has to cope with a dead entry.
        gone.DestroyNow();
        game.StartMiniGame();
        game.StartMiniGame();
        Assert.Equal((false, Vector3.Zero), (game.isMiniGameStart, gone.Position));
    }

    /// <summary>
    /// With a diameter of 1, each layer rises by √3 / 2, about 0.866: index 2 lies at 0.5 + 0.866
    /// and index 8 at 0.5 + 2 × 0.866 = 2.232.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(2, 0, 1.366f)]
    [InlineData(3, -1.5f, 0.5f)]
    [InlineData(8, 0.5f, 2.232f)]
    [InlineData(10, -2, 1.366f)]
    public void Logs_lean_on_the_heap_from_alternate_sides(int index, float x, float row) =>
        Assert.True(Vector3.Distance(new(x, 0, row), new GameLogPile { diameter = 1 }.CalculatePosition(index)) < 1e-3f);

    [Fact]
    public void Of_three_touching_balls_only_two_merge()
    {
        var balls = new float[] { -2, 0, 2 }.Select(x => BallGames.MergeBalls[0].Spawn(new(x, 50, 0), Quaternion.Identity))
            .ToList();
        // The outer balls head for the still one in the middle at speed 6 from both sides, so both
        // can touch it at once. One pair becomes a 4 and the third ball stays a 2.
        balls.ForEach(ball => ball.Require<Body>().Velocity = Vector3.Left * ball.Position.X * 3);
        Seconds(1);
        Assert.Equal([2, 4], Scene.FindAll<MergeBall>().Select(ball => ball.mergeIndex));
    }

    private sealed class TimedGame : Component, ITimeMiniGame
    {
        public int Timeouts;
        public Action? AtTimeout;

        public string GetMiniGameName() => "Game";

        public void OnMiniGameTimeout()
        {
            Timeouts++;
            AtTimeout?.Invoke();
        }
    }
}
