namespace Fernhallow.Game;

/// <summary>Names a vegetable to the seed machine, the slot farm, the area machines and the selling quests.</summary>
public class Vegetable : Component
{
    public string vegetableName = "";

    /// <summary>The seed item that the seed machine makes of it.</summary>
    public SceneObject? seedPrefab;
}
