/*
 * Rebuilds its item list from the active children before a choice, so rows may come and go between
 * calls. Clicks arrive through ChooseItem and arrow keys through ChooseAnother; both refresh first
 * and then end in ChooseIndex, which moves the selection, scrolls and raises Chosen.
 */
namespace Fernhallow.Game;

/// <summary>Keeps one of its children selected, and steps through them with wrap-around.</summary>
public class SelectableListUI : Component
{
    public ScrollView? scrollRect;

    /// <summary>Let the arrow keys step through the list.</summary>
    public bool debugVertical, debugHorizontal;

    public int currentIndex;
    public List<SelectableUI> itemList = [];

    /// <summary>Raised with the index each time an item is chosen.</summary>
    public event Action<int>? Chosen;

    public void RefreshChildrenInfo()
    {
        itemList.Clear();
        foreach (var child in Object.Children)
        {
            if (child is { ActiveSelf: true, IsDoomed: false } && child.Get<SelectableUI>() is { } item)
            {
                itemList.Add(item);
            }
        }

        // With nothing selected, FindIndex gives -1 and the index falls back to 0, without
        // selecting that item.
        currentIndex = Math.Max(0, itemList.FindIndex(item => item.isSelected));
        // The first selected item wins; later ones are switched off so that one at most remains.
        for (var i = currentIndex + 1; i < itemList.Count; i++)
        {
            if (itemList[i].isSelected)
            {
                itemList[i].SetSelected(false);
            }
        }
    }

    public void ChooseIndex(int index, bool skipRefresh = false)
    {
        if (!skipRefresh)
        {
            RefreshChildrenInfo();
        }

        if (index < 0 || index >= itemList.Count)
        {
            return;
        }

        // Deselecting comes first, so choosing the current item again leaves it selected.
        itemList[currentIndex].SetSelected(false);
        currentIndex = index;
        itemList[index].SetSelected(true);
        ScrollToSelected();
        Chosen?.Invoke(index);
    }

    public void G_ChooseIndex(int index)
    {
        ChooseIndex(index);
        Log.Info(ColorStr.FH4_OrangeRed($"currentIndex: {index}"));
    }

    public void ChooseAnother(int direction)
    {
        if (GetTotalItemCount() is > 0 and var count)
        {
            // Adding count keeps the remainder from going negative: from index 0 of 4, a step of
            // -1 gives 3.
            ChooseIndex((currentIndex + direction + count) % count, skipRefresh: true);
        }
    }

    public void ChooseItem(SelectableUI item)
    {
        RefreshChildrenInfo();
        // An item outside the list has index -1, which ChooseIndex ignores.
        ChooseIndex(itemList.IndexOf(item), skipRefresh: true);
    }

    public int GetTotalItemCount()
    {
        RefreshChildrenInfo();
        return itemList.Count;
    }

    public SelectableUI GetItemAtIndex(int index) => itemList[index];

    /// <summary>
    /// The first item gives 1 and the last 0; the second of five gives 0.75. A single item is
    /// handled apart to avoid dividing by zero.
    /// </summary>
    public void ScrollToSelected() =>
        scrollRect?.VerticalPosition = itemList.Count > 1 ? 1 - currentIndex / (itemList.Count - 1f) : 1;

    protected override void OnUpdate()
    {
        if (debugVertical)
        {
            StepBy(Key.Up, Key.Down);
        }

        if (debugHorizontal)
        {
            StepBy(Key.Left, Key.Right);
        }
    }

    private void StepBy(Key previous, Key next)
    {
        // Both keys pressed in the same update cancel out.
        if (Keyboard.WasPressed(previous) != Keyboard.WasPressed(next))
        {
            ChooseAnother(Keyboard.WasPressed(next) ? 1 : -1);
        }
    }
}
