namespace Fernhallow.Game;

/// <summary>Makes a click on a row or a tab choose it in its list.</summary>
public class SelectOnClick : Component
{
    public void Select() => Object.GetInParents<SelectableListUI>()?.ChooseItem(Object.Get<SelectableUI>()!);
}
