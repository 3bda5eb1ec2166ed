/*
 * Builds two versions of the pause menu, both on the menu layer. Build hands its panel and buttons
 * to an EscMenu and binds only ResumeGame itself, while BuildPlain binds its two buttons straight
 * to methods of an EsePanel_P1Demo1Farm. In both, the component sits on the screen object, which
 * stays active, and only the panel below it starts inactive.
 */
namespace Fernhallow.Content;

/// <summary>The menu that Escape opens.</summary>
public static class PauseMenu
{
    public static void Build(SceneObject scene)
    {
        SceneObject screen = scene.AddScreen("Pause menu", ScreenLayer.Menus);
        var menu = screen.Add(new EscMenu());
        // The component comes first because the modal takes its ResumeGame; the buttons it drives
        // are assigned afterwards, once the card exists.
        menu.menuUI = screen.AddModal("Paused", menu.ResumeGame).Inactive();

        SceneObject card = menu.menuUI.AddCard("Card", 720);
        card.AddTitle("歇一会儿");
        menu.resumeBtn = card.AddStateButton("回到小岛").Sized(0, 96);
        menu.saveBtn = card.AddStateButton("保存游戏", quiet: true);
        SceneObject help = card.AddRow("Help", even: true);
        menu.hintBtn = help.AddStateButton("操作指南", quiet: true);
        menu.tipsBtn = help.AddStateButton("其他提示", quiet: true);
        card.AddLanguageButtons();
        menu.mainMenuBtn = card.AddStateButton("返回主菜单（不保存）", quiet: true);
        menu.exitBtn = card.AddStateButton("退出游戏", quiet: true);
    }

    /// <summary>Only a way out, for a scene without a player.</summary>
    public static void BuildPlain(SceneObject scene)
    {
        SceneObject screen = scene.AddScreen("Pause menu", ScreenLayer.Menus), panel = screen.AddModal("Paused").Inactive();
        var menu = screen.Add(new EsePanel_P1Demo1Farm { escPanel = panel });
        SceneObject card = panel.AddCard("Card", 520);
        card.AddButton("返回", menu.SwitchPanelActive);
        card.AddButton("退出游戏", menu.QuitGame, quiet: true);
    }
}
