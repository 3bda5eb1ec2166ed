/*
 * Looks a blackboard up by name and, on a miss, adds one to a new scene object.
 */
namespace Fernhallow.Game;

/// <summary>Finds the scene's blackboards by name.</summary>
public static class GlobalBlackboardExt
{
    public static GlobalBlackboard GetOrCreateGlobalBlackboard(string boardName) =>
        GlobalBlackboard.Find(boardName) ?? Scene.Create("@GlobalBlackboard").Add(new GlobalBlackboard(boardName));
}
