/*
 * Shows options as lines of one label and reports the index of the chosen one. Initialize lights
 * the first option, the up and down handlers move the light by redrawing the whole text, and
 * OnChoseDone hides the bubble and runs the callback.
 */
namespace Fernhallow.Game;

/// <summary>A bubble of options, one of them lit, that is answered at most once.</summary>
public sealed class ChoiceBubble : BubbleFrame
{
    private const int WidestOption = 22;

    public List<string> choices = [];
    public int curIdx;

    /// <summary>True while a choice waits for its answer.</summary>
    public bool isActive;

    private Action<int>? choiceCallback;

    public void Initialize(List<string> choices, Action<int> choiceCallback)
    {
        (this.choices, this.choiceCallback, isActive) = (choices, choiceCallback, true);
        SetChoice(0);
    }

    public void SetChoice(int index)
    {
        curIdx = index;
        var lines = choices.Select((option, k) => k == 0 ? option : "\n" + option).ToList();
        var coloured = lines.Select((line, k) => $"<color={(k == index ? "red" : "grey")}>{line}</color>");
        ShowText(string.Concat(lines), string.Concat(coloured));
    }

    public void ShowText(string text, string textWithColor)
    {
        bool wasShown = Object.IsActive;
        Object.SetActive(true);
        float cell = textMesh.FontSize;
        // One spare cell, and a cap: a longest option of 8 cells gives 9, one of 30 has to wrap
        // within 23.
        float width = cell * (Math.Min(CellsOf(text, textMesh), WidestOption) + 1);
        textMesh.Rect.Size = new Vector2(width, cell);
        float height = cell * MathF.Ceiling(textMesh.RenderedSize.Y / cell);
        // The colour tags go in after measuring, which used the plain text.
        textMesh.Text = textWithColor;
        FitAround(new Vector2(width, height), smoothly: wasShown);
    }

    public void OnChoseUp() => Step(-1);

    public void OnChoseDown() => Step(1);

    public void OnChoseDone()
    {
        if (isActive)
        {
            // Dismissed first, so that the callback may open another choice in this same bubble.
            Dismiss();
            choiceCallback?.Invoke(curIdx);
        }
    }

    /// <summary>Takes the choice away unanswered.</summary>
    public void Dismiss()
    {
        isActive = false;
        Object.SetActive(false);
    }

    private void Step(int by)
    {
        if (isActive && choices.Count > 0)
        {
            // Adding the count keeps the index from going negative: with 3 options, up from 0
            // gives (3 + 0 - 1) % 3 = 2.
            SetChoice((choices.Count + curIdx + by) % choices.Count);
        }
    }
}
