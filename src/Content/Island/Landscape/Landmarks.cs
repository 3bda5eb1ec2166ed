namespace Fernhallow.Content;

/// <summary>The buildings and sights by which a player finds the way.</summary>
public static class Landmarks
{
    /// <summary>Where the woods leave room for them.</summary>
    public static readonly IReadOnlyList<Area> Clearings = [];
}
