/*
 * Lays out screen panels, drives them with a simulated pointer and keyboard, and checks what the
 * interface does and what still reaches the game's actions. Input is set first and takes effect in
 * the frames stepped after it, so nearly each step is followed by a call to Frames. Widgets hang
 * on one Sheet for each test, and expected pixels follow from the canvas scale.
 */
namespace Fernhallow.Tests;

public class CanvasTests : Sandbox
{
    /// <summary>
    /// Made on first use and then kept, so a test that adds several widgets puts them on the same
    /// screen.
    /// </summary>
    private SceneObject Sheet => field ??= Scene.Create("Root").AddScreen("Screen");

    [Fact]
    public void AnchorsFollowTheWindowAndAMovedObjectStaysMoved()
    {
        var corner = Sheet.AddPanel("Corner", 300, 150).Pin(Anchor.TopRight, -30, -30).Require<UIRect>();
        Screen.Resize(2000, 540);
        Frames();
        // In a window 540 high the canvas runs at half scale: the panel is 150 by 75 with a margin
        // of 15, so its right edge is at 2000 - 15 and its top at 540 - 15.
        Assert.Equal(new Rect(new(1835, 450), new(1985, 525)), corner.ScreenArea);

        corner.Object.Position += Vector3.Left * 100;
        Frames();
        Screen.Resize(1280, 720);
        Frames();
        // Moving by 100 pixels at half scale is 200 canvas units: -30 - 200 = -230, which the next
        // resize must not undo.
        Assert.Equal(-230, corner.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void ACardGrowsRoundWrappedTextAndForgetsDoomedRows()
    {
        var card = Sheet.AddCard("Card", 496);
        var text = card.AddParagraph(new string('字', 25), 40);
        var (doomed, last) = (card.AddButton("Doomed"), card.AddButton("Last"));
        Frames();
        // Taken before the button is destroyed, to ask afterwards what lies there.
        var where = doomed.Rect.ScreenArea.Center;

        doomed.Object.Destroy();
        // No frame has passed since Destroy, yet the button must already be out of reach of the
        // pointer and, below, of the layout.
        Assert.NotSame(doomed.Object, UIInput.GraphicAt(where)?.Object);
        Canvas.Arrange(card);
        Assert.Equal(3, text.LineCount);
        // 80 of padding, the text, one gap of 20 and one button; a doomed row that still counted
        // would add its own height and a gap.
        Assert.Equal(80 + text.PreferredHeight + 20 + last.Rect.Height, card.Require<UIRect>().Height, 0.01f);
    }

    /// <summary>
    /// A click needs both press and release on the button. A press begun beside it belongs to the
    /// world and stays there when the pointer slides onto the button.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, false)]
    [InlineData(true, false, 0, false)]
    [InlineData(false, true, 0, true)]
    public void APressBelongsToWhereItBegan(bool downOnButton, bool upOnButton, int clicks, bool actsInWorld)
    {
        var clicked = 0;
        Sheet.AddButton("Button").OnClick.AddListener(() => clicked++);
        Frames();
        // The button sits in the middle of the screen, and (1, 1) is a corner well away from it.
        Pointer.MoveTo(downOnButton ? Screen.Size / 2 : Vector2.One);
        Pointer.Set(PointerButton.Left, true);
        Frames();
        Pointer.MoveTo(upOnButton ? Screen.Size / 2 : Vector2.One);
        Frames();
        Assert.Equal(actsInWorld, Input.Device.IsDown(Actions.FirstInteract));
        Pointer.Set(PointerButton.Left, false);
        Frames();
        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void TheFrontPanelFreesThePointerAndTakesTheCancelKeyForItself()
    {
        var (back, front) = (Sheet.AddRect("Back"), Sheet.AddRect("Front"));
        back.Navigable(back.Destroy);
        front.Navigable(front.Destroy);
        Pointer.IsLocked = true;
        Keyboard.Set(Key.Escape, true);
        // The key stays down for three frames but may close only one panel, the one added last.
        Frames(3);
        Assert.Equal((true, false), (back.IsAlive(), front.IsAlive()));
        // The panel has used the key up, so the game must not see it as its own Esc action.
        Assert.False(Pointer.IsLocked || Input.Device.IsDown(Actions.Esc));
    }

    [Fact]
    public void AnActionButtonThatIsHiddenUnderTheFingerLetsGo()
    {
        var button = Sheet.AddPanel("Button", 100, 100).With(new QMWOnScreenButton { action = Actions.ThirdInteract });
        Pointer.Set(PointerButton.Left, true);
        Frames(2);
        Assert.True(Input.Device.IsDown(Actions.ThirdInteract));
        // The pointer is still pressed, so the release has to come from the hiding itself.
        button.SetActive(false);
        Frames();
        Assert.False(Input.Device.IsDown(Actions.ThirdInteract));
    }

    /// <summary>
    /// The stick's range is 50: 30 / 50 = 0.6, while 120 goes past it and is held at 1. The pad
    /// passes the movement on unscaled.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 1, 0)]
    [InlineData(0, 30, 0, 0.6f)]
    public void TheStickSendsItsShareOfItsRangeAndThePadItsMovement(float right, float up, float x, float y)
    {
        Sheet.AddPanel("Knob", 100, 100).With(new QMWVirtualStick(), new QMWTouchPad());
        Frames();
        Pointer.Set(PointerButton.Left, true);
        Frames();
        // Times the scale, to turn canvas units into the pixels the pointer moves in.
        Pointer.MoveBy(new Vector2(right, up) * Canvas.ScreenScale);
        Frames();
        Assert.True(Vector2.Distance(new Vector2(x, y), Input.Device.Move) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(right, up), QMWPlayerActionManager.Instance.GetMoveAxis2("P1")) < 0.01f);
        Frames();
        // The pad reports movement, not position, so a frame without any gives zero although the
        // finger is still down.
        Assert.Equal(Vector2.Zero, QMWPlayerActionManager.Instance.GetMoveAxis2("P1"));
    }
}
