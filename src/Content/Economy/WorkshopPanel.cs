/*
 * Builds the recipe card once, hands its texts to a KiboWorkshopUIMgr and leaves the card hidden
 * until something shows it.
 */
namespace Fernhallow.Content;

/// <summary>The benches' recipes, and the panel that lists them.</summary>
public static class WorkshopPanel
{
    /// <summary>
    /// Shared by the card and its row of columns, which must stay equally wide.
    /// </summary>
    private const float Width = 660;

    public static void Build(SceneObject scene)
    {
        var screen = scene.AddScreen("Workshop");
        var card = screen.AddCard("Recipes", Width).Pin(Anchor.TopRight, -Theme.Margin, -140);
        card.AddTitle("工作台");
        var columns = card.AddRow("Columns", Width, even: true);
        var panel = new KiboWorkshopUIMgr
        {
            workshopUI = card,
            productText = columns.AddParagraph("", 30, "Products").Aligned(Anchor.TopLeft),
            demandText = columns.AddParagraph("", 30, "Demands").Aligned(Anchor.TopRight),
            descText = card.AddParagraph("", Theme.SmallSize, "Description"),
            resourceHint = card.AddParagraph("材料不足！请把材料放进旁边的木箱", Theme.SmallSize, "Hint").Colored(Theme.Accent).Object,
        };
        // The manager sits on the screen, not the card, so hiding the card does not deactivate the
        // manager's own object.
        screen.Add(panel);
        card.SetActive(false);
    }
}
