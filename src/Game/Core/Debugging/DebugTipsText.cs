/*
 * AddTips stores the line and rebuilds the label from the whole list; OnCreate must have fetched
 * the label first.
 */
namespace Fernhallow.Game;

/// <summary>A label that collects lines.</summary>
public class DebugTipsText : SingletonMono<DebugTipsText>
{
    public List<string> tipsTextList = [];

    private Label text = null!;

    public void AddTips(string tipsText)
    {
        tipsTextList.Add(tipsText);
        text.Text = string.Concat(tipsTextList.Select(tip => tip + "\n"));
    }

    protected override void OnCreate() => text = Require<Label>();
}
