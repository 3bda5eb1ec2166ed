namespace Fernhallow.Game.Vemm.Utils;

/// <summary>Calls a function every frame until it returns true, for code that has no component to update it.</summary>
public class FuncUpdater(SceneObject gameObject, Func<bool> updateFunc, string functionName, bool active)
{
    private static List<FuncUpdater> updaterList = [];
    private static SceneObject? initGameObject;

    public SceneObject gameObject = gameObject;
    public string functionName = functionName;
    public bool active = active;
    public Func<bool> updateFunc = updateFunc;

    /// <summary>Runs the action every frame for as long as the scene lasts.</summary>
    public static FuncUpdater Create(Action action) => Create(() =>
    {
        action();
        return false;
    });

    public static FuncUpdater Create(
        Func<bool> updateFunc, string functionName = "", bool active = true, bool stopAllWithSameName = false)
    {
        if (initGameObject.IsGone())
        {
            initGameObject = Scene.Create("FuncUpdaterGlobal");
            updaterList = [];
        }

        if (stopAllWithSameName)
        {
            StopAllUpdatersWithName(functionName);
        }

        var holder = initGameObject.AddChild($"FuncUpdaterObject {functionName}");
        var updater = new FuncUpdater(holder, updateFunc, functionName, active);
        holder.Add(new Hook { Updater = updater });
        updaterList.Add(updater);
        return updater;
    }

    public static void DestroyUpdater(FuncUpdater? updater) => updater?.DestroySelf();

    public static void StopUpdaterWithName(string functionName) =>
        DestroyUpdater(updaterList.Find(updater => updater.functionName == functionName));

    public static void StopAllUpdatersWithName(string functionName) =>
        updaterList.FindAll(updater => updater.functionName == functionName).ForEach(DestroyUpdater);

    public void Pause() => active = false;

    public void Resume() => active = true;

    public void DestroySelf()
    {
        updaterList.Remove(this);
        if (gameObject.IsAlive())
        {
            // Destruction waits for the end of the frame, and a stopped updater must not get one more call.
            gameObject.SetActive(false);
            gameObject.Destroy();
        }
    }

    private sealed class Hook : Component
    {
        public FuncUpdater Updater = null!;

        protected override void OnUpdate()
        {
            if (Updater.active && Updater.updateFunc())
            {
                Updater.DestroySelf();
            }
        }
    }
}
