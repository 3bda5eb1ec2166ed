/*
 * Builds the three connection panels on one screen and hands them to the connection manager, which
 * keeps them in its fields. The local Panel function makes each one the same way, and its buttons
 * call back into that manager.
 */
namespace Fernhallow.Content;

/// <summary>What a guest sees while joining, when that fails, and when the host has gone.</summary>
public static class ConnectionPanels
{
    public static void Build(SceneObject scene, KiboConnectionMgr connection)
    {
        SceneObject screen = scene.AddScreen("Connection", ScreenLayer.Connection);

        (connection.connectingUI, _, SceneObject buttons) = Panel("正在连接……", "正在坐船去朋友的小岛。");
        buttons.AddButton("返回主菜单", connection.OnClickExit, quiet: true);

        (connection.connectingFailedUI, connection.failureText, buttons) = Panel("连接失败", "");
        buttons.AddButton("重试", connection.OnClickRetryConnection);
        buttons.AddButton("返回主菜单", connection.OnClickExit, quiet: true);

        (connection.serverClosedUI, _, buttons) = Panel("房间已关闭", "房主离开了小岛，或者连接断开了。");
        buttons.AddButton("返回主菜单", connection.OnClickExit);

        (SceneObject, Label, SceneObject) Panel(string title, string text)
        {
            // Panels start inactive, so none shows until it is activated.
            SceneObject panel = screen.AddModal(title, connection.OnClickExit).Inactive();
            SceneObject card = panel.AddCard("Card", 860);
            card.AddTitle(title);
            // The label is kept only for the failure panel, whose paragraph starts empty; the
            // other two discard it.
            return (panel, card.AddParagraph(text, 32), card.AddRow("Buttons"));
        }
    }
}
