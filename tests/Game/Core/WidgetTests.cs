/*
 * Checks list selection, image fitting and outline geometry on widgets. Tests that need a canvas
 * build it through Sheet, which creates the screen on first use, while the outline works on bare
 * vertices.
 */
namespace Fernhallow.Tests;

public class WidgetTests : Sandbox
{
    private SceneObject Sheet => field ??= Scene.Create("Root").AddScreen("Screen");

    [Fact]
    public void AListWrapsRoundScrollsAndIgnoresWhatIsNotThere()
    {
        var scroll = Sheet.AddScrollList("List", 400, 60);
        var list = scroll.Content!.Object.Add(new SelectableListUI { scrollRect = scroll });
        var rows = Enumerable.Range(0, 5).Select(i => list.Object.AddSelectable($"Row {i}")).ToList();
        // From row 0 a step of -1 wraps to row 4 and scrolls to the bottom, position 0. Index 5 is
        // past the end of five rows and must change nothing.
        list.ChooseAnother(-1);
        list.ChooseIndex(5);
        Assert.Equal((4, 0), (list.currentIndex, scroll.VerticalPosition));
        Assert.Same(rows[4], Assert.Single(rows, row => row.isSelected));

        // The rows are destroyed and the next choice is made without a frame between, so the list
        // must already cope with the single row left and return to 0 at the top.
        rows[1..].ForEach(row => row.Object.Destroy());
        list.ChooseAnother(1);
        Assert.Equal((0, 1), (list.currentIndex, scroll.VerticalPosition));
        Frames();
        Assert.Null(KiboBackpackUIMgr.TryGetInstance());
    }

    /// <summary>
    /// The image is square. Covering takes the canvas's longer side, 1920, and fitting inside takes
    /// the shorter, 1080.
    /// </summary>
    [Theory]
    [InlineData(false, 1920, 1920)]
    [InlineData(true, 1080, 1080)]
    public void AnImageCoversItsCanvasOrFitsInside(bool allowBlank, float width, float height)
    {
        var fitter = Sheet.AddRect("Image", 50, 50).Add(new ImageSizeFitter { allowBlank = allowBlank });
        Frames();
        Assert.True(Vector2.Distance(new Vector2(width, height), fitter.Rect.Size) < 0.01f);
    }

    [Fact]
    public void AnOutlineGoesBehindItsGraphicAndGrowsAwayFromItsOrigin()
    {
        List<UIVertex> triangles = [new(new(-50, 0, 0), default, Color.White), new(new(25, 10, 0), default, Color.White)];
        new GradientOutline { outlineBeginColor = Color.Red, outlineEndColor = Color.Black }.Modify(triangles, Rect.Around(default, new(100)));
        // The outline's vertices come first so that they are drawn behind. Each coordinate moves 5
        // away from zero by its sign, so -50 becomes -55 and 25 becomes 30, while 0 stays.
        Assert.Equal([new(-55, 0, 0), new(30, 15, 0), new(-50, 0, 0), new(25, 10, 0)], triangles.Select(vertex => vertex.Position));
        Assert.Equal([1, 128 / 255f, 1, 1], triangles.Select(vertex => vertex.Color.R));
    }
}
