namespace Fernhallow.Game;

/// <summary>The hint about what the player stands before. It shows only while something writes it every frame.</summary>
public class UI_FocusObjectNameTips : SingletonMono<UI_FocusObjectNameTips>
{
    public Label? text;
    public string? content = "";
    public SceneObject? background;

    /// <summary>What the name bubble says just now. A hint that would only repeat it is left out.</summary>
    public string alreadyNamed = "";

    // After everything that writes a hint.
    protected override int StepOrder => 800;

    /// <summary>Shows a hint for this frame, in a scene that has the label.</summary>
    public static void Show(string? hint) => TryGetInstance()?.content = hint;

    protected override void OnUpdate()
    {
        if (text != null)
        {
            content = alreadyNamed.EndsWith(content ?? "", StringComparison.Ordinal) ? "" : content;
            background?.SetActive(!string.IsNullOrEmpty(content));
            text.Text = content ?? "";
            content = "";
        }
    }
}
