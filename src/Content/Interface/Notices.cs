/*
 * Gives a scene two notice screens, with toasts on a higher layer than pop-ups so that they show
 * over an open one. Build lays out the fixed parts and hands them, with the two templates, to the
 * notification components. Texts start empty because those components get the labels or templates
 * to fill.
 */
namespace Fernhallow.Content;

/// <summary>Toasts and pop-ups.</summary>
public static class Notices
{
    public static Template Toast => Template.Define("Toast", toast =>
    {
        // The pill hugs its content, so this pivot keeps the lower left corner in place while
        // longer text widens it.
        toast.AsPill().With(new UIGroup()).Require<UIRect>().Pivot = Anchor.BottomLeft;
        toast.AddPlate("Dot", Theme.Accent).Sized(14, 14);
        // Wide enough for a quest's whole name on one line in each language.
        toast.AddCaption("", 30, maxWidth: 680).Aligned(Anchor.Left);
    });

    public static Template PopupButton => Template.Define("Pop-up button", button => button.AsButton(""));

    public static void Build(SceneObject scene)
    {
        var toasts = scene.AddScreen("Toasts", ScreenLayer.Toasts);
        toasts.Add(new EasyNotificationUI
        {
            notificationPrefab = Toast,
            notificationParent = toasts.AddRect("Stack").Pin(Anchor.BottomLeft, Theme.Margin, 330),
        });

        var popups = scene.AddScreen("Pop-ups", ScreenLayer.Popups);
        var popup = popups.AddModal("Pop-up").Inactive();
        var card = popup.AddCard("Card", 1000);
        var title = card.AddTitle("");
        card.AddRow("Rule").AddPlate("Line", Theme.Accent).Sized(120, 8);
        var content = card.AddParagraph("", 32);
        var panel = popup.Add(new PopupNotificationUI
        {
            titleText = title,
            contentText = content,
            btnParent = card.AddRow("Buttons"),
            btnPrefab = PopupButton,
        });
        // Sits on the screen, since the pop-up itself starts inactive.
        popups.Add(new PopupNotificationQueueMgr { notificationUI = panel });
    }
}
