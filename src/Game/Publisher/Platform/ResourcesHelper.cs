namespace Fernhallow.Game;

public static class ResourcesHelper
{
    /// <summary>Inactive ones too, but none from templates.</summary>
    public static List<T> GetComponentsInCurScene<T>() where T : class => Scene.FindAll<T>(includeInactive: true);
}
