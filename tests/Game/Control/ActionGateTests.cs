/*
 * Tests how key presses become game actions: devices feed the input of a player, Offer asks
 * whether an action is pressed, held or released for that player, and pending actions compete for
 * a press. Input is refreshed once per frame, so a test sets keys, runs Frames and only then asks.
 * The constructor puts the manager and QMWPlayerInput on one object, which gives P1 the keyboard
 * and gamepad; a guest is driven by hand.
 */
using static Fernhallow.Game.QMWPlayerActionManager;

namespace Fernhallow.Tests;

public class ActionGateTests : Sandbox
{
    private readonly QMWPlayerActionManager manager = new();

    public ActionGateTests() => Scene.Create("Input").With(manager, new QMWPlayerInput());

    [Fact]
    public void EachPlayerHasTheirOwnInputAndConditions()
    {
        var guest = manager.AddGuest("P2");
        // The guest gets its input as bits and a move vector and not from the keyboard, so J must
        // reach P1 alone. An unknown player name simply answers that nothing is pressed.
        guest.Advance(Input.Bindings.BitOf(Actions.FInteract));
        guest.Move = Vector2.UnitX;
        Keyboard.Set(Key.J, true);
        Keyboard.Set(Key.Escape, true);
        Frames();

        Assert.Equal([true, false, false], new[] { "P1", "P2", "nobody" }.Select(name => Offer(name, Actions.FirstInteract).Pressed));
        Assert.Equal([false, true], new[] { "P1", "P2" }.Select(name => Offer(name, Actions.FInteract).Pressed));
        Assert.Equal((Vector2.Zero, Vector2.UnitX), (manager.GetMoveAxis("P1"), manager.GetMoveAxis("P2")));

        // From here P1 may only demolish. The same press of J is refused as FirstInteract and
        // accepted as DemolishInteract, while Escape ignores the condition and P2 is not bound by
        // it.
        AddActionCondition("P1", pending => pending.desc.keyName == Actions.DemolishInteract);
        Assert.False(Offer("P1", Actions.FirstInteract, "拾取").Pressed);
        Assert.True(Offer("P1", Actions.DemolishInteract, "拆除").Pressed);
        Assert.True(Offer("P1", Actions.Esc).Pressed);
        Assert.True(Offer("P2", Actions.FInteract).Pressed);
        // Only the accepted offer with a label is listed, and under FirstInteract although it was
        // made as DemolishInteract. The refused 拾取 and the offers without a label leave no entry.
        Assert.Equal([new InputDesc("P1", Actions.FirstInteract, InputDesc.Down, "拆除")], manager.Offers);
    }

    [Fact]
    public void AMutedDeviceStillReportsAReleaseAndEscape()
    {
        Keyboard.Set(Key.Q, true);
        Keyboard.Set(Key.W, true);
        Frames();
        // Muting hides held keys and movement. Letting go of Q must still be reported, or whatever
        // began with the press would not learn that it ended.
        QMWPlayerInput.Instance.TempDisable(true);
        Assert.False(Offer("P1", Actions.ThirdInteract).Held);
        Assert.Equal(Vector2.Zero, manager.GetMoveAxis("P1"));

        Keyboard.Set(Key.Q, false);
        Keyboard.Set(Key.Escape, true);
        Frames();
        Assert.True(Offer("P1", Actions.ThirdInteract).Released);
        Assert.True(Offer("P1", Actions.Esc).Pressed);
    }

    [Fact]
    public void AConsumedPressIsGoneUnderEveryNameUntilItIsLetGo()
    {
        Gamepad.Set(PadButton.South, true);
        Frames();
        // The South button stands for both ChooseDone and FirstInteract, so consuming one silences
        // the other. It stays silent in the next frame although the button is still down, and
        // needs a frame with the button up before it counts again.
        Consume("P1", Actions.ChooseDone);
        Assert.False(Offer("P1", Actions.FirstInteract).Pressed);
        Frames();
        Assert.False(Offer("P1", Actions.FirstInteract).Held);

        Gamepad.Set(PadButton.South, false);
        Frames();

        // A tap that begins and ends between two frames still counts.
        Gamepad.Set(PadButton.South, true);
        Gamepad.Set(PadButton.South, false);
        Frames();
        Assert.True(Offer("P1", Actions.FirstInteract).Pressed);
    }

    [Theory]
    [InlineData(new[] { 1, 1 }, 1, 1)]
    [InlineData(new[] { 1, 1, 2 }, 2, 1)]
    [InlineData(new[] { 3, 1 }, 0, 0)]
    public void OfPendingActionsTheHighestAndThenTheLaterRuns(int[] priorities, int winner, int warnings)
    {
        // Holds the indices of the actions that ran. For priorities 1, 1, 2 the last wins, yet the
        // tie between the first two is still warned about once; for 3, 1 there is no tie and no
        // warning.
        var ran = new List<int>();
        var desc = new InputDesc("P1", Actions.FirstInteract, InputDesc.Down, null);
        foreach (var (index, priority) in priorities.Index())
            manager.AddPendingAction(new(priority, () => ran.Add(index), desc));

        Keyboard.Set(Key.J, true);
        // The second frame shows that neither the action nor the warning is repeated.
        Frames(2);

        Assert.Equal([winner], ran);
        Assert.Equal(warnings, Logged.Count(line => line.Text == "Player action map [[P1, FirstInteract, GetKeyDown]] has conflict!"));
    }
}
