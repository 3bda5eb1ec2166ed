namespace Fernhallow.Content;

/// <summary>The treasure box that turns up now and then, and the form in which it is tapped open.</summary>
public static class TreasureBox
{
    public static readonly Sprite Chest = new(sketch => sketch
        .Box(8, 44, 84, 44, 8, Palette.WoodDark)
        .Box(8, 16, 84, 38, 17, Palette.Wood)
        .Box(19, 16, 10, 72, 3, Palette.Gold)
        .Box(71, 16, 10, 72, 3, Palette.Gold)
        .Box(6, 47, 88, 8, 4, Palette.Gold)
        .Box(40, 41, 20, 25, 6, Palette.Yellow)
        .Disc(50, 53, 4, Palette.Brown));

    /// <summary>It outlasts the scene, so it belongs only in one that is loaded once.</summary>
    public static void Build(SceneObject scene)
    {
        var screen = scene.AddScreen("Treasure box", ScreenLayer.Popups);
        var modal = screen.AddModal("Form").Inactive();
        var card = modal.AddCard("Card", 640);
        card.AddTitle("神秘宝箱");
        var picture = card.AddRect("Picture", height: 260).AddIcon(Chest, 220);
        var bar = card.AddPlate("Groove", Theme.Inset).Sized(0, 36).Object.AddPlate("Bar", Theme.Accent).Fill();
        var tap = card.AddRect("Tap", height: 100).AddButton("敲一敲");
        modal.ClosedBy(card.AddRow("Buttons").AddButton("关闭", quiet: true).Sized(240, 60));

        var form = modal.Add(new OpenBoxFormSrc { btnOpen = tap.Object, bar2 = bar, boxImg = picture.Object });
        tap.OnDown.Bind(form.OnClickOpenBox);
        tap.OnUp.Bind(form.OnUpOpenBox);
        screen.Add(new BoxUiManager { OpenboxForm = modal });
    }
}
