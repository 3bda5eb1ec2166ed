namespace Fernhallow.Game;

/// <summary>Shows a round button for each action that the local player is offered in this frame, and hides the rest.</summary>
public class TouchControlUIManger : SingletonMono<TouchControlUIManger>
{
    /// <summary>The child of a button that carries its label.</summary>
    private const int LabelChild = 2;

    /// <summary>Entry i names the action of button i.</summary>
    public string[] buttonNames = [];

    public QMWOnScreenButton[] buttons = [];

    /// <summary>Off while a vehicle is ridden.</summary>
    public bool canHideAllTouchButtons = true;

    private readonly Dictionary<string, Slot> TouchButtons = [];

    public QMWOnScreenButton? PutAwayButton => ButtonOf(Actions.PutAway);
    public QMWOnScreenButton? FirstInteractButton => ButtonOf(Actions.FirstInteract);
    public QMWOnScreenButton? FInteractButton => ButtonOf(Actions.FInteract);
    public QMWOnScreenButton? SecondInteractButton => ButtonOf(Actions.SecondInteract);
    public QMWOnScreenButton? ThirdInteractButton => ButtonOf(Actions.ThirdInteract);
    public QMWOnScreenButton? ItemInteractButton => ButtonOf(Actions.ItemInteract);

    /// <summary>Lights a button for this frame. An empty label keeps the one that it has in the scene.</summary>
    public void SetButtonActive(string keyName, string? buttonDesc)
    {
        if (TouchButtons.TryGetValue(keyName, out var slot))
        {
            slot.Label.Text = string.IsNullOrEmpty(buttonDesc) ? slot.OwnText : buttonDesc;
            slot.Button.Object.SetActive(slot.IsLit = true);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (name, button) in buttonNames.Zip(buttons))
        {
            TouchButtons[name] = new Slot(button, button.Object.Children[LabelChild].Require<Label>());
        }
    }

    protected override void OnLateUpdate()
    {
        var offers = QMWPlayerActionManager.Instance.Offers;
        for (var i = 0; i < offers.Count; i++)
        {
            if (offers[i].playerName == QMWPlayerActionManager.LocalPlayerName)
            {
                SetButtonActive(offers[i].keyName, offers[i].keyDesc);
            }
        }

        foreach (var slot in TouchButtons.Values)
        {
            slot.Button.Object.SetActive(slot.IsLit);
            slot.IsLit = false;
        }
    }

    private QMWOnScreenButton? ButtonOf(string action) => TouchButtons.GetValueOrDefault(action)?.Button;

    private sealed record Slot(QMWOnScreenButton Button, Label Label)
    {
        public string OwnText { get; } = Label.Text;

        public bool IsLit { get; set; }
    }
}
