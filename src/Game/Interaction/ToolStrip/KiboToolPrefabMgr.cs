/*
 * Builds the lookup from which KiboToolBackpackMgr spawns a player's missing tool, once on
 * creation.
 */
namespace Fernhallow.Game;

/// <summary>The templates of the strip's tools, by tool name.</summary>
public class KiboToolPrefabMgr : SingletonMono<KiboToolPrefabMgr>
{
    public List<SceneObject> prefabList = [];

    public Dictionary<string, SceneObject> prefabDict { get; private set; } = [];

    protected override void OnCreate()
    {
        foreach (var template in prefabList)
        {
            // Templates without a KiboBackpackTool are skipped; of two with the same name, the
            // later one wins.
            if (template.Get<KiboBackpackTool>() is { } tool)
            {
                prefabDict[tool.toolName] = template;
            }
        }
    }
}
