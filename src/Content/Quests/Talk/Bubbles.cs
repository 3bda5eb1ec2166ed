/*
 * Builds the objects behind speech bubbles: on screen for conversations, in the world for things
 * that talk, and as a fixed caption. All go through Framed, which makes the panel, tail and text,
 * and those that speak also go through AddSpeech, which adds the typewriter and the continue hint.
 * For speech, the component sits on a holder that isn't switched off here, while the child it
 * shows starts hidden. The choice bubble has no such child, so its whole holder starts inactive.
 */
namespace Fernhallow.Content;

/// <summary>What speech looks like: a cream bubble with a little tail.</summary>
public static class Bubbles
{
    /// <summary>Bubbles are laid out with letters of 50, and shown a little smaller.</summary>
    private const float Scale = 0.8f;
    /// <summary>
    /// How far the body is lifted, so that the tail has room beneath it and its tip comes near the
    /// holder's origin.
    /// </summary>
    private const float TailHeight = 20;

    /// <summary>The bubble of an actor in a conversation.</summary>
    public static Template Speech => Template.Define("Speech bubble", screen =>
    {
        var holder = FollowingHolder(screen);
        var bubble = AddSpeech(holder, holder.AddRect("Shown").Inactive());
        holder.Add(new BubbleInView { frame = bubble.background.Rect });
    });

    public static Template Choices => Template.Define("Choice bubble", screen =>
    {
        var holder = FollowingHolder(screen).Inactive();
        var bubble = holder.Add(Framed(new ChoiceBubble(), holder, tail: true));
        (bubble.textMesh.FontSize, bubble.textMesh.LineHeight, bubble.paddingChar) = (44, 1.45f, new Vector2(0.6f, 0.4f));
        holder.Add(new BubbleInView { frame = bubble.background.Rect });
    });

    /// <summary>Gives a thing in the world a bubble of its own, whose tail points at a height above the thing's origin.</summary>
    public static ChatBubble Bubble(this SceneObject speaker, float height)
    {
        var holder = speaker.AddChild("Bubble", Vector3.Up * height);
        var shown = holder.AddSheet("Shown", Vector3.Zero, facesCamera: true).Inactive();
        var bubble = AddSpeech(holder, shown);
        // Has to be on the same object as gfxBody, because Talkers.Floating looks for it there to
        // set its lift.
        shown.Add(new BubbleFloat { frame = bubble.background.Rect, scale = Scale });
        return bubble;
    }

    /// <summary>A bubble without a tail, fixed on a screen, that shows its text at once.</summary>
    public static ChatBubble Caption(SceneObject holder)
    {
        // Nothing in the world is being pointed at, so there is no tail, and the continue hint is
        // off too.
        var bubble = AddSpeech(holder, holder.AddRect("Shown").Inactive(), tail: false);
        (bubble.typeWriter.LetterByLetter, bubble.useContinueHint, bubble.paddingChar) = (false, false, new Vector2(1.2f, 0.4f));
        return bubble;
    }

    private static SceneObject FollowingHolder(SceneObject screen)
    {
        var holder = screen.With(new Canvas { Order = (int)ScreenLayer.Markers }).AddRect("Bubble").With(new UIFollow());
        holder.LocalScale = new Vector3(Scale);
        return holder;
    }

    private static ChatBubble AddSpeech(SceneObject holder, SceneObject shown, bool tail = true)
    {
        var bubble = holder.Add(Framed(new ChatBubble(), shown, tail));
        bubble.gfxBody = shown.Require<UIRect>();
        // A second label that is never the visible one. It is bold like the text label in Framed,
        // so change both together or their letter widths will differ.
        bubble.textMeshCal = holder.AddRect("Ruler").Inactive().Add(new Label { Bold = true });
        // Needs textMesh, which Framed has set by now.
        bubble.typeWriter = holder.Add(new Typewriter { Label = bubble.textMesh });
        // A child of the background, so it stays at the bottom right corner whatever size the
        // panel takes.
        bubble.continueHint = bubble.background.Object.AddRect("Continue").Pin(Anchor.BottomRight, -70, -4).Inactive();

        var marker = bubble.continueHint.AddRect("Marker").AsPill(radius: 20);
        (marker.Require<Image>().Color, marker.Require<Image>().Shadow) = (Theme.Accent, 0);
        marker.Require<StackLayout>().Padding = new Vector2(18, 2);
        marker.AddCaption("继续", 26).Colored(Color.White);
        return bubble;
    }

    /// <summary>
    /// Nests the body, background and text in a rect raised by TailHeight, with the tail beside the
    /// body, so resizing the body leaves the tail alone. The bubble comes back unattached, and the
    /// caller adds it to an object.
    /// </summary>
    private static T Framed<T>(T bubble, SceneObject shown, bool tail) where T : BubbleFrame
    {
        var body = shown.AddRect("Above the tail");
        body.Require<UIRect>().AnchoredPosition = new Vector2(0, TailHeight);
        bubble.body = body.AddRect("Body").Require<UIRect>();
        bubble.background = bubble.body.Object.AddRect("Background").AsPanel(radius: 38, blocksPointer: false).Require<Image>();
        if (tail)
        {
            // A square of 38 turned by 45 degrees measures about 54 from corner to corner, so
            // roughly 27 of it points down.
            body.AddPlate("Tail", Theme.Panel, radius: 7).Sized(38, 38).Object.LocalEulerAngles = new Vector3(0, 0, 45);
        }

        bubble.textMesh = bubble.background.Object.AddRect("Text").Add(new Label { Color = Theme.Text, Bold = true });
        return bubble;
    }
}
