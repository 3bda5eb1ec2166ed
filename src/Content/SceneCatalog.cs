namespace Fernhallow.Content;

/// <summary>Every scene of the game. The first three keep their places: each leads to the next by its index.</summary>
public static class SceneCatalog
{
    public static IReadOnlyList<ScenePlan> All { get; } =
    [
        new("start", StartScene.Build),
        new(EscMenu.MainMenuScene, StartMenu.Build),
        new("island", IslandScene.Build),
        new("ground", GroundScene.Build),
        new("world", WorldScene.Build),
        new("widgets", WidgetsScene.Build),
        new("tools", ToolsScene.Build),
        new("course", CourseScene.Build),
        new("economy", EconomyScene.Build),
        new("saves", SavesScene.Build),
        new("quests", QuestsScene.Build),
        new("character", CharacterScene.Build),
        new("scripts", ScriptsScene.Build),
        new("hands", HandsScene.Build),
        new("righand", RigHandScene.Build),
    ];
}
