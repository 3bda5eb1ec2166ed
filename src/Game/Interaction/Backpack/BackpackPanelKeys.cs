namespace Fernhallow.Game;

/// <summary>Works the rows, the tabs and the exit of the open backpack panel by keyboard and gamepad.</summary>
[RunsOnGuests]
public class BackpackPanelKeys : Component, IQMWActionHandler
{
    private static string Player => QMWPlayerActionManager.LocalPlayerName;

    public void RegisterActionOnUpdate()
    {
        // The d-pad is the number keys too. There it binds, and the stick chooses.
        if (!IsRunning || Array.Exists(KiboBackpackMgr.keyBindList, Pressed))
        {
            return;
        }

        var panel = KiboBackpackHandler.Instance;
        if (QMWPlayerActionManager.Offer(Player, Actions.PutAway, "关闭").Pressed)
        {
            KiboBackpackMgr.Instance.ExitBackpackUI();
        }
        else if (Pressed(Actions.ChooseUp))
        {
            panel.SelectItemPrev(Player);
        }
        else if (Pressed(Actions.ChooseDown))
        {
            panel.SelectItemNext(Player);
        }
        else if (Pressed(Actions.ChooseRight))
        {
            panel.SwitchCategoryNext(Player);
        }
        else if (Pressed(Actions.ChooseLeft))
        {
            const int Tabs = KiboBackpackMgr.BACKPACK_CATEGORIES;
            panel.SwitchCategoryPrev(Player, (KiboBackpackUIMgr.Instance.curCategory + Tabs - 1) % Tabs);
        }
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnDisable() => QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);

    private static bool Pressed(string action) => QMWPlayerActionManager.Offer(Player, action).Pressed;
}
