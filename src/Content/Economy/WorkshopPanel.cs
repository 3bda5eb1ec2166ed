namespace Fernhallow.Content;

/// <summary>The benches' recipes, and the panel that lists them.</summary>
public static class WorkshopPanel
{
    private const float Width = 660;

    public static void Build(SceneObject scene)
    {
        var screen = scene.AddScreen("Workshop");
        var card = screen.AddCard("Recipes", Width).Pin(Anchor.TopRight, -Theme.Margin, -140);
        var columns = card.AddRow("Columns", Width, even: true);
        var panel = new KiboWorkshopUIMgr
        {
            workshopUI = card,
            productText = columns.AddParagraph("", 30, "Products").Aligned(Anchor.TopLeft),
            demandText = columns.AddParagraph("", 30, "Demands").Aligned(Anchor.TopRight),
            descText = card.AddParagraph("", Theme.SmallSize, "Description"),
            resourceHint = card.AddParagraph("材料不足！请把材料放进旁边的木箱", Theme.SmallSize, "Hint").Colored(Theme.Accent).Object,
        };
        var buttons = card.AddRow("Buttons", Width, even: true);
        AddButton(buttons, "上一个", Actions.ChooseUp, Theme.Inset, Theme.Text);
        AddButton(buttons, "下一个", Actions.ChooseDown, Theme.Inset, Theme.Text);
        AddButton(buttons, "制作", Actions.ChooseDone, Theme.Accent, Color.White);
        screen.Add(panel);
        card.SetActive(false);
    }

    /// <summary>A button that presses an action, so that a click takes the same road through the gate as a key.</summary>
    private static void AddButton(SceneObject row, string label, string action, Color face, Color ink)
    {
        var button = row.AddRect(action, 200, Theme.ControlHeight)
            .With(new Image { Color = face, Radius = Theme.ControlRadius }, new QMWOnScreenButton { action = action });
        button.AddLabel(label).Fill(12, 4, 12, 16).Colored(ink);
        button.AddKeyOf(action).Pin(Anchor.Bottom, y: -18);
    }
}
