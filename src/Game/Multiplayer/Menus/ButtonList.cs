/*
 * Rebuilds a menu's list: callers clear the old rows first, then add one copy of a template for
 * each entry, with its text and click action.
 */
namespace Fernhallow.Game;

/// <summary>Fills the menus' lists of worlds, saves and rooms.</summary>
internal static class ButtonList
{
    public static void Clear(SceneObject list)
    {
        foreach (SceneObject row in list.Children)
        {
            row.Destroy();
        }
    }

    public static SceneObject Add(SceneObject list, SceneObject template, string text, Action onClick)
    {
        SceneObject button = template.Spawn(list);
        button.GetInChildren<Label>()!.Text = text;
        button.Require<Button>().OnClick.AddListener(onClick);
        return button;
    }
}
