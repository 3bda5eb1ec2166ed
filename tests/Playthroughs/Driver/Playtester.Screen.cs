namespace Fernhallow.Tests.Playthroughs;

// Reading the screen and working it with the pointer. Texts are given as their source, whatever the language.
public sealed partial class Playtester
{
    /// <summary>The texts of the labels that show, on the screen and in the world.</summary>
    public List<string> Texts() => [.. ShownLabels().Select(label => label.Text)];

    /// <summary>Whether a label shows that contains this text.</summary>
    public bool Sees(string text) => LabelsShowing(text).Any();

    public void WaitToSee(string text, float seconds = 5) => Until(() => Sees(text), seconds, $"\"{text}\" shows");

    public void PointAt(Vector2 pixel)
    {
        Pointer.MoveTo(pixel);
        Frames(2);
    }

    public void PointAt(Vector3 inWorld) => PointAt(Camera.Main!.WorldToScreen(inWorld).AsVector2());

    public void Click(PointerButton button = PointerButton.Left) => Hold(button, () => { });

    public void Hold(PointerButton button, Action during) => Hold(down => Pointer.Set(button, down), during);

    /// <summary>Clicks the control with this text, once it shows and nothing lies over it.</summary>
    public void Click(string text)
    {
        Until(() => Clickable(text) is not null, 5, $"\"{text}\" can be clicked");
        Click(Clickable(text)!.Object);
    }

    /// <summary>Clicks the middle of a piece of the interface.</summary>
    public void Click(SceneObject piece)
    {
        PointAt(CenterOf(piece));
        Click();
    }

    public void Drag(Vector2 from, Vector2 to, Action? thenHolding = null)
    {
        PointAt(from);
        Hold(PointerButton.Left, () =>
        {
            for (int step = 1; step <= 5; step++)
                PointAt(Maths.Lerp(from, to, step / 5f));
            thenHolding?.Invoke();
        });
    }

    /// <summary>Confirms pop-ups until none shows and none waits.</summary>
    public void ClosePopups()
    {
        Frames(3);
        while (WaitingPopups() is { } popups)
        {
            Until(() => popups.notificationUI.Object.IsActive);
            Press(Actions.ChooseDone);
        }
    }

    /// <summary>The pop-ups, while one shows or waits to.</summary>
    internal static PopupNotificationQueueMgr? WaitingPopups() =>
        PopupNotificationQueueMgr.TryGetInstance() is { } popups
        && (popups.notificationUI.Object.IsActive || popups.simpleNotificationQueue.Count > 0) ? popups : null;

    public static Vector2 CenterOf(SceneObject piece)
    {
        var rect = piece.Require<UIRect>();
        return piece.GetInParents<Canvas>() is { InWorld: true }
            ? Camera.Main!.WorldToScreen(piece.ToWorldPoint(new Vector3(rect.Area.Center, 0))).AsVector2()
            : rect.ScreenArea.Center;
    }

    private static IEnumerable<Label> ShownLabels() => Scene.FindAll<Label>().Where(label =>
        label is { Enabled: true, Text.Length: > 0, Object.IsDoomed: false }
        && label.Object.GetAllInParents<UIGroup>().TrueForAll(group => group.Alpha > 0.05f));

    internal static IEnumerable<Label> LabelsShowing(string text)
    {
        string translated = LanguageMgr.TryGetInstance() is null ? text : EasyLocalText.Localized(text);
        return ShownLabels().Where(label => label.Text.Contains(translated) || label.Text.Contains(text))
            .OrderBy(label => label.Text.Length);
    }

    internal static Label? Clickable(string text) => LabelsShowing(text).FirstOrDefault(label =>
        UIInput.GraphicAt(CenterOf(label.Object))?.Object.GetInParents<IPointerHandler>() is Component handler
        && label.Object.IsWithin(handler.Object.Parent));
}
