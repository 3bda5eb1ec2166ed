/*
 * Instance looks for a living holder in the scene before it creates one, and OnCreate settles
 * which holder stays.
 */
namespace Fernhallow.Game;

/// <summary>A holder that outlives scene loads; a later duplicate removes itself.</summary>
public class BGMManager : Component
{
    private static BGMManager? instance;

    public static BGMManager Instance =>
        instance.IsAlive() ? instance : instance = Scene.Find<BGMManager>() ?? Scene.Create("GameSingleton").Add(new BGMManager());

    protected override void OnCreate()
    {
        if (instance.IsAlive() && instance != this)
        {
            // Returning here keeps the duplicate from replacing the instance or being persisted.
            Object.Destroy();
            return;
        }

        instance = this;
        Scene.Persist(Object);
        Log.Info("GameSingleton instance initialized.");
    }
}
