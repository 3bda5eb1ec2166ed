/*
 * Each late update, and once on enabling, the width becomes the text's preferred width plus
 * padding, but at least minWidth: a text 100 wide with padding 40 gives 140.
 */
namespace Fernhallow.Game;

/// <summary>Keeps its rectangle as wide as a label's text.</summary>
public class TextContentWidthFitter : Component
{
    public Label? text;
    public float padding = 40;
    public float minWidth;

    private UIRect? rectTransform;

    protected override int StepOrder => 950;

    protected override void OnEnable()
    {
        rectTransform = Object.Get<UIRect>();
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (text != null)
        {
            rectTransform?.Width = MathF.Max(minWidth, text.PreferredWidth + padding);
        }
    }
}
