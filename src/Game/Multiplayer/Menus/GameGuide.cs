namespace Fernhallow.Game;

/// <summary>The two pages of help, shown on this peer only.</summary>
public static class GameGuide
{
    public static void ShowControls() =>
        Show("操作指南", "番茄可以去购买烹饪锅烹饪\n菜篮子可以通过自行车拉取\n请仔细观察按钮进行操作\n只有胡萝卜可以放进背包,其他请放进菜篮子\n");

    public static void ShowTips() => Show("其他提示", "1. 自行车可以拖拽货物\n2. 使用背包时仅可操作背包相关按钮\n");

    private static void Show(string title, string content) =>
        PopupNotificationQueueMgr.Instance.RegisterSimpleNotification(title, content, "知道了");
}
