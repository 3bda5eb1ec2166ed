/*
 * Checks the text of composed sell orders, the width of speech and choice bubbles, and a purchase
 * crate that lacks its intake. The order and line width cases call static methods directly. The
 * glyph and crate cases build real objects in the sandbox scene and read back what they measured
 * or how they ended up.
 */
using static Fernhallow.Game.SellOrderQuest;

namespace Fernhallow.Tests;

public class OrderAndBubbleTests : Sandbox
{
    /// <summary>
    /// All rows share a budget of 5. Naming the same goods twice yields one entry, as in the first
    /// and last rows, while a second kind may be listed with a count of 0, as in the third.
    /// </summary>
    [Theory]
    [InlineData(VegeForm.Vege, VegeType.Carrot, VegeForm.Vege, VegeType.Carrot, "胡萝卜(30)")]
    [InlineData(VegeForm.Vege, VegeType.Tomato, VegeForm.Packed, VegeType.Pumpkin, "番茄(12)")]
    [InlineData(VegeForm.Giant, VegeType.Pumpkin, VegeForm.Vege, VegeType.Carrot, "巨大南瓜(1), 胡萝卜(0)")]
    [InlineData(VegeForm.Giant, VegeType.Tomato, VegeForm.Giant, VegeType.Carrot, "巨大番茄(1), 巨大胡萝卜(2)")]
    [InlineData(VegeForm.Packed, VegeType.Pumpkin, VegeForm.Packed, VegeType.Pumpkin, "打包南瓜(1)")]
    public void AnOrderSpendsItsBudgetOnTheDearerGoodsFirst(
        VegeForm form0, VegeType kind0, VegeForm form1, VegeType kind1, string order) =>
        Assert.Equal(order, GetQuestString(ComposeOrder(5, new(form0, kind0), new(form1, kind1))));

    /// <summary>
    /// A width is rejected when it strands a few cells on the last line: 25 cells at 12 would break
    /// as 12, 12, 1, so 13 is used and gives 13, 12. Likewise 40 goes to 14 (14, 14, 12), while 60
    /// fits 12 exactly.
    /// </summary>
    [Fact]
    public void ABubbleIsWideAndLeavesNoStubOfALastLine() => Assert.Equal(
        [12, 12, 13, 13, 14, 12, 15, 21],
        new[] { 0, 8, 13, 25, 40, 60, 100, 200 }.Select(cells => ChatBubble.LineWidthFor(cells, Vector2.One)));

    [Theory]
    [InlineData("", 0)]
    [InlineData("嗯", 1)]
    [InlineData("。", 12)]
    [InlineData("あ", 13)]
    [InlineData("嗯", 22)]
    [InlineData("Ｗ", 24)]
    [InlineData("嗯", 26)]
    [InlineData("嗯", 100)]
    public void WholeWidthGlyphsTakeACellEach(string glyph, int count)
    {
        var text = string.Concat(Enumerable.Repeat(glyph, count));
        var speech = SpawnMgr.SpawnGameObject(Bubbles.Speech).GetInChildren<ChatBubble>(includeInactive: true)!;
        var choice = SpawnMgr.SpawnGameObject(Bubbles.Choices).GetInChildren<ChoiceBubble>(includeInactive: true)!;
        speech.ShowText(text);
        choice.Initialize([text], _ => { });
        var cells = ChatBubble.LineWidthFor(count, speech.paddingChar);
        // Dividing the width by the font size gives cells. The line count is count / cells rounded
        // up, so empty text has 0 lines; a choice is one cell wider than its text and stops at 23,
        // whether it holds 22 glyphs or 100.
        Assert.Equal(
            (cells, (count + cells - 1) / cells, Math.Min(count, 22) + 1),
            (speech.textMesh.Rect.Size.X / speech.textMesh.FontSize, speech.textMeshCal.LineCount,
                choice.textMesh.Rect.Size.X / choice.textMesh.FontSize));
    }

    [Fact]
    public void ACrateWithoutAnIntakeSaysSoAndStaysOff()
    {
        // Announced before the crate exists, because the error is raised while the following
        // frames run.
        ExpectError("vegeInputArea");
        var crate = Scene.Create("Crate").Add(new KiboVegePurchaseCrate());
        Frames(2);
        Assert.False(crate.Enabled);
    }
}
