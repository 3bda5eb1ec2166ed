/*
 * Compares the label's text late in each update and measures again only when it differs from the
 * text last fitted.
 */
namespace Fernhallow.Game;

/// <summary>Makes its rectangle as high as a label's text, whenever that text changes.</summary>
public class TextContentHeightFitter : Component
{
    public Label? text;
    public float padding = 40;
    public float minHeight;

    private UIRect? rectTransform;
    private float lastHeight = -1;
    private string lastText = "";

    protected override int StepOrder => 950;

    protected override void OnEnable()
    {
        rectTransform = Object.Get<UIRect>();
        Refit();
    }

    protected override void OnLateUpdate()
    {
        if (text?.Text != lastText)
        {
            Refit();
        }
    }

    private void Refit()
    {
        if (text == null || rectTransform == null)
        {
            return;
        }

        // A preferred height of 100 with the padding of 40 gives 140, unless minHeight is larger.
        var height = MathF.Max(minHeight, text.PreferredHeight + padding);
        if (MathF.Abs(height - lastHeight) > 1e-4f)
        {
            rectTransform.Height = lastHeight = height;
        }

        // Recorded only after a real fit, so a missing label or rectangle does not count as
        // fitted.
        lastText = text.Text;
    }
}
