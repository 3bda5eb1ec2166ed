/*
 * Holds the handlers behind the widgets scene's controls, with references that WidgetsScene fills
 * in after creating it. OnStart registers the list buttons and subscribes to the world button, so
 * Buttons and WorldButton must be set by then. The other handlers are bound by the scene and act
 * on the stored widgets when they fire.
 */
using Fernhallow.Game.Vemm.UI2D;

namespace Fernhallow.Content;

/// <summary>What the buttons of the widgets scene do.</summary>
public class WidgetsScript : Component
{
    public SceneObject Panels = null!;
    public Label Note = null!;
    public OpenURL Link = null!;
    public UIGroup Fading = null!;
    public QMWBtnList Buttons = null!;
    public Button2D WorldButton = null!;
    public Tooltip Tip = null!;

    private int clicks;

    public void TogglePanels() => Panels.SetActive(!Panels.ActiveSelf);

    /// <summary>Addressed to nobody who is here, which the base handler does not mind.</summary>
    public void Toast() => EasyNotification.ShowNotification("甜菜子弹不足！", "Somebody else");

    public void PopUpTwice()
    {
        PopupNotification.ShowNotification("新工具: 水桶", "可以给农作物浇水，以及清洗地上的污泥", "知道啦");
        PopupNotification.ShowNotification("新工具: 小木剑", "不可以用来欺负你的朋友哦，也不要尝试拾取倒地的朋友", "知道啦");
    }

    /// <summary>
    /// Assigns from right to left, so the link's url and then the note receive the same text.
    /// </summary>
    public void Echo(string text) => Note.Text = Link.url = text;

    public void Fade(float alpha) => Fading.Alpha = alpha;

    protected override void OnStart()
    {
        // Registered first because Count changes the button at index 0; another button put before
        // it would be relabelled instead.
        Buttons.RegisterBtn("Count", Count);
        Buttons.RegisterBtn("Bake a gradient", () => Scene.Find<RadialGradientSpriteGenerator>()!.generate = true);
        WorldButton.onMouseEnter += ShowTip;
        WorldButton.onMouseExit += () => Tip.Object.SetActive(false);
        WorldButton.onMouseClick += () =>
            UtilClass.CreateWorldTextPopup("+1 <sprite name=carrot>", 7, Theme.Text, WorldButton.Object.Position, null, Icons.Inline);
    }

    /// <summary>
    /// The counter rises before it is printed, so the first press shows "Counted 1". Count is
    /// passed again because the call sets the action along with the label.
    /// </summary>
    private void Count() => Buttons.ChangeBtnSetting(0, $"Counted {++clicks}", Count);

    private void ShowTip()
    {
        Tip.Object.SetActive(true);
        Tip.SetupText("Click me");
        // Half of the button's width of 3 is 1.5, so 1.6 puts the tooltip's left corner 0.1 past
        // the right edge, clear of the pointer's target.
        Tip.SetCornerToPos(Tooltip.CornerOption.LeftBottom, WorldButton.Object.Position + new Vector3(1.6f, 0, 0));
    }
}
