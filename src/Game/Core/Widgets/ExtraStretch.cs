/*
 * Works only when enabled, so later changes to the margins or the parent's size wait for the next
 * enabling.
 */
namespace Fernhallow.Game;

/// <summary>Sizes and places its rectangle by margins from its parent's, each time it is enabled.</summary>
public class ExtraStretch : Component
{
    public float left, right, top, bottom;
    public bool stretchWidth, stretchHeight, changePosition;

    protected override void OnEnable()
    {
        if (Object.Get<UIRect>() is not { ParentRect: { } parentRectTransform } rectTransform)
        {
            return;
        }

        var parent = parentRectTransform.Size;
        if (stretchWidth)
        {
            rectTransform.Width = parent.X - left - right;
        }

        if (stretchHeight)
        {
            rectTransform.Height = parent.Y - top - bottom;
        }

        if (changePosition)
        {
            var pivot = parent * rectTransform.Pivot;
            // Margins count from the parent's top left corner: with a parent of 200 by 100, a
            // pivot of (0.5, 0.5), left 10 and top 20, the position is (-90, 30).
            rectTransform.AnchoredPosition = new Vector2(left - pivot.X, pivot.Y - top);
        }
    }
}
