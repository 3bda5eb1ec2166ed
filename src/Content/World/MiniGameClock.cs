namespace Fernhallow.Content;

/// <summary>Shows the whole seconds that are left of a game with a countdown of its own, while it runs.</summary>
public sealed class MiniGameClock : Component
{
    public KiboMiniGameMgr game = null!;
    public string title = "";
    public Label text = null!;
    public SceneObject face = null!;

    private int shown;

    protected override void OnUpdate()
    {
        face.SetActive(game.isMiniGameStart);
        int left = (int)MathF.Ceiling(game.miniGameTimeCount);
        if (left != shown)
            text.Text = $"{title.Localized()}: {shown = left}";
    }
}
