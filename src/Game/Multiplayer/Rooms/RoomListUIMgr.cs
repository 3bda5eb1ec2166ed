namespace Fernhallow.Game;

/// <summary>The list of rooms. Choosing one shows its details, and the join button joins the one chosen last.</summary>
public class RoomListUIMgr : Component
{
    public SceneObject listLayer = null!;
    public SceneObject btnPrefab = null!;
    public SceneObject descPart = null!;
    public Label roomNameText = null!;
    public Label roomDescText = null!;
    public Button joinBtn = null!;

    /// <summary>Shown while there is no room.</summary>
    public SceneObject? searchingHint;

    [NotCopied] public List<(string Name, Action? Join)> btnList = [];

    private Action? join;

    public void RefreshBtnList()
    {
        Log.Info("Refresh Join BTN2, List Length: " + btnList.Count);
        ButtonList.Clear(listLayer);
        foreach ((string name, Action? joinRoom) in btnList)
        {
            ButtonList.Add(listLayer, btnPrefab, name, () => Select(name, joinRoom));
        }

        searchingHint?.SetActive(btnList.Count == 0);
    }

    protected override void OnCreate() => joinBtn.OnClick.AddListener(() => join?.Invoke());

    private void Select(string name, Action? joinRoom)
    {
        (roomNameText.Text, roomDescText.Text, join) = (name, "暂无描述", joinRoom);
        descPart.SetActive(true);
    }
}
