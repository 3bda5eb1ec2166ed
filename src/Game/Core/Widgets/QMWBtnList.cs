/*
 * Keeps texts and actions in two parallel lists and rebuilds the whole column from them after each
 * change. The lists are the lasting record, while the spawned buttons are thrown away at each
 * rebuild. Code that edits the lists directly must keep their lengths equal and call UpdateBtnUI
 * itself.
 */
namespace Fernhallow.Game;

/// <summary>A column of buttons, each made from a text and an action.</summary>
public class QMWBtnList : Component
{
    public SceneObject btnPrefab = null!;
    public UIRect placeTrans = null!;
    public float padding = 10;
    public List<string> btnText = [];
    public List<Action?> btnAction = [];

    /// <summary>Adds a button and returns its index.</summary>
    public int RegisterBtn(string text, Action? action)
    {
        btnText.Add(text);
        btnAction.Add(action);
        UpdateBtnUI();
        // The index stays good for ChangeBtnSetting until ClearBtn empties the lists.
        return btnText.Count - 1;
    }

    public void ChangeBtnSetting(int index, string text, Action? action)
    {
        if (index < 0 || index >= btnText.Count)
        {
            Log.Error("ChangeBtnBind: index out of range");
            return;
        }

        (btnText[index], btnAction[index]) = (text, action);
        UpdateBtnUI();
    }

    public void ClearBtn()
    {
        btnText.Clear();
        btnAction.Clear();
        UpdateBtnUI();
    }

    public void UpdateBtnUI()
    {
        foreach (var child in placeTrans.Object.Children)
        {
            child.Destroy();
        }

        var y = 0f;
        for (var i = 0; i < btnText.Count; i++)
        {
            var button = btnPrefab.Spawn(placeTrans.Object);
            // Buttons stack downwards: with heights of 30 and a padding of 10 they sit at 0, -40
            // and -80.
            button.LocalPosition = new Vector3(0, -y, 0);
            button.GetInChildren<Label>(includeInactive: true)!.Text = btnText[i];
            if (btnAction[i] is { } action)
            {
                button.Get<QMWButton>()!.onClick.AddListener(action);
            }

            y += button.Get<UIRect>()!.Height + padding;
        }
    }
}
