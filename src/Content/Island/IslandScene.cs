namespace Fernhallow.Content;

/// <summary>The island: the one scene in which the game is played.</summary>
public static class IslandScene
{
    public static void Build(SceneObject scene)
    {
        PlayScene.Build(scene, Places.Start);
        PublisherServices.BuildOnIsland(scene);
        Landscape.Build(scene);
        WorldPlaces.Build(scene);
        RidesCorner.Build(scene);
        RidesCorner.BuildYard(scene);
        ToolPlaces.Build(scene);
        HandsOnIsland.Build(scene);
        Farm.Build(scene);
        Outposts.Build(scene);
        Story.Build(scene);

        // Last, because it grows round whatever else stands on the ground.
        Meadow.Build(scene);
    }
}
