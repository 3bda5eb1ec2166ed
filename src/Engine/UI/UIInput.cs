/*
 * Each Update handles the pointer first and then gives the keys to the text field being edited or,
 * without one, to the top focus group. The pointer's part finds the frontmost graphic, looks up
 * through its parents for a handler, and reports enter, exit, down, drag, up and click through
 * Tell. The hovered and pressed objects are kept from one update to the next, since exit, drag and
 * release concern what an earlier update found.
 */
namespace Fernhallow.Engine;

/// <summary>Hands the pointer and the keys to the interface, before the game reads them.</summary>
public static class UIInput
{
    /// <summary>How far, in canvas units, a press on a row moves before it scrolls the list instead.</summary>
    private const float DragThreshold = 14;

    private static SceneObject? hovered;
    /// <summary>
    /// Set from press to release, even while the pointer is elsewhere. It changes hands when a drag
    /// is passed to a parent.
    /// </summary>
    private static SceneObject? pressed;
    private static Vector2 pressPoint, lastPoint;

    /// <summary>The control that the keys and the gamepad work.</summary>
    public static Control? Focused => FocusGroup.Top?.Focused;

    /// <summary>Whether keys or gamepad were used more recently than the pointer, so that the focus is drawn.</summary>
    public static bool ShowsFocus { get; internal set; }

    /// <summary>The frontmost graphic that stops the pointer at a pixel.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.All[i];
            if (!canvas.InWorld && GraphicAt(canvas.Object, canvas, point) is { } graphic)
            {
                return graphic;
            }
        }

        return null;
    }

    internal static void Update()
    {
        FocusGroup.FreePointer();
        // Goes before the keys, because a press outside the edited field ends the editing and so
        // changes who reads them.
        UpdatePointer(Pointer.Position);
        if (TextField.Editing != null)
        {
            Log.Guard(() => TextField.Editing.ReadKeys());
        }
        else
        {
            Log.Guard(() => FocusGroup.Top?.ReadKeys());
        }

        Keyboard.IsTyping = TextField.Editing != null;
    }

    /// <summary>
    /// Lets go of the hovered and pressed objects without sending them an exit or a pointer up.
    /// </summary>
    internal static void Reset()
    {
        (hovered, pressed, ShowsFocus) = (null, null, false);
        Canvas.Forget();
        FocusGroup.Forget();
        TextField.Editing = null;
        Font.Current = Font.Chinese;
    }

    private static void UpdatePointer(Vector2 point)
    {
        var graphic = Pointer.IsLocked ? null : GraphicAt(point);
        var target = (graphic?.Object.GetInParents<IPointerHandler>() as Component)?.Object;
        if (target != hovered)
        {
            Tell(hovered, point, (handler, _) => handler.OnPointerExit());
            Tell(hovered = target, point, (handler, _) => handler.OnPointerEnter());
        }

        // Depends on the graphic, not on a handler, so a plain panel also counts as interface.
        Pointer.IsOverUI = graphic != null;

        if (Pointer.WasPressed(PointerButton.Left))
        {
            Press(target, point);
        }
        else if (pressed != null && point != lastPoint)
        {
            Drag(point);
        }

        // Also runs in the update of the press itself, so a press already let go by then still
        // gets its up. It is a click only if the pointer is over the object that was pressed.
        if (pressed != null && (!Pointer.IsDown(PointerButton.Left) || pressed.IsGone() || !pressed.IsActive))
        {
            Release(point, isClick: pressed == target);
        }

        if (Pointer.Wheel != 0)
        {
            graphic?.Object.GetInParents<ScrollView>()?.Turn(Pointer.Wheel);
        }

        lastPoint = point;
    }

    private static void Press(SceneObject? target, Vector2 point)
    {
        ShowsFocus = false;
        if (TextField.Editing is { } field && field.Object != target)
        {
            field.EndEditing();
        }

        (pressed, pressPoint) = (target, point);
        Tell(pressed, point, (handler, at) => handler.OnPointerDown(at));
    }

    private static void Drag(Vector2 point)
    {
        if (pressed.IsGone() || pressed.GetInParents<IDragHandler>() is not Component { Object: var dragged })
        {
            return;
        }

        // Until the threshold, the press stays with the row. At a screen scale of 2 it takes more
        // than 28 pixels; then the row gets an up without a click, and the parent is pressed at
        // the original point, so its drag includes the distance already covered.
        if (dragged != pressed && Vector2.Distance(point, pressPoint) > DragThreshold * Canvas.ScreenScale)
        {
            Release(point, isClick: false);
            Press(dragged, pressPoint);
        }

        Tell(pressed, point, (handler, at) => (handler as IDragHandler)?.OnDrag(at));
    }

    private static void Release(Vector2 point, bool isClick)
    {
        var released = pressed;
        // Cleared before the handlers run; the local copy makes sure that up and click reach the
        // same object.
        pressed = null;
        Tell(released, point, (handler, at) => handler.OnPointerUp(at));
        if (isClick)
        {
            Tell(released, point, (handler, _) => handler.OnPointerClick());
        }
    }

    private static void Tell(SceneObject? target, Vector2 point, Action<IPointerHandler, Vector2> message)
    {
        // Checks the object and the count again at each step, because a handler may destroy the
        // object or change its components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerHandler handler and Component { Enabled: true })
            {
                try
                {
                    message(handler, point);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
    }

    private static Graphic? GraphicAt(SceneObject node, Canvas canvas, Vector2 point)
    {
        Graphic? own = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // Returning null leaves out the whole subtree, whatever graphic was found before.
                // A nested canvas is skipped here because the search over all canvases deals with
                // it separately.
                case Canvas other when other != canvas:
                case UIGroup { Enabled: true, BlocksPointer: false }:
                case ClipArea { Enabled: true } clip when !clip.Rect.Contains(point):
                    return null;
                case Graphic { Enabled: true, BlocksPointer: true } graphic:
                    own = graphic;
                    break;
            }
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { ActiveSelf: true, IsDoomed: false } child && GraphicAt(child, canvas, point) is { } found)
            {
                return found;
            }
        }

        // Tested after the children, so a child that sticks out of its parent's graphic can still
        // be hit.
        return own != null && own.Covers(own.Rect.ToLocal(point)) ? own : null;
    }
}
