/*
 * Measures between object positions, not between surfaces, and offers most measures for components
 * and for scene objects alike. The component forms pass on to their objects, and the distances are
 * lengths of the difference vectors, so a change to GetDiffVec reaches them all, including the
 * range search. That search compares the angle to the forward direction with maxDegree, so 45
 * admits targets up to 45 degrees to either side.
 */
namespace Fernhallow.Game;

/// <summary>Distances, layers and range searches between components.</summary>
public static class ComponentHelper
{
    public static Vector3 GetDiffVec(this Component src, Component target) => src.Object.GetDiffVec(target.Object);

    /// <summary>
    /// Points from src to target: from (1, 0, 0) to (4, 0, 0) it is (3, 0, 0), and swapping the two
    /// flips the sign.
    /// </summary>
    public static Vector3 GetDiffVec(this SceneObject src, SceneObject target) => target.Position - src.Position;

    public static Vector3 GetDiffVecClearY(this Component src, Component target) => src.GetDiffVec(target).ClearY();

    public static Vector3 GetDiffVecClearY(this SceneObject src, SceneObject target) => src.GetDiffVec(target).ClearY();

    public static float GetDist(this Component src, Component target) => src.GetDiffVec(target).Length();

    public static float GetDist(this SceneObject src, SceneObject target) => src.GetDiffVec(target).Length();

    public static float GetDistClearY(this Component src, Component target) => src.GetDiffVecClearY(target).Length();

    public static float GetDistClearY(this SceneObject src, SceneObject target) => src.GetDiffVecClearY(target).Length();

    public static void SetLayerRecursively(this Component component, string layerName) =>
        component.Object.SetLayerRecursively(layerName);

    public static void SetLayerRecursively(this SceneObject root, string layerName)
    {
        // The name must match a member of Layers, including its case, or Enum.Parse throws. That
        // happens at the root, before any layer has been changed.
        root.Layer = Enum.Parse<Layers>(layerName);
        foreach (var child in root.Children)
        {
            // Each child repeats the whole step, so the layer reaches every depth and replaces
            // whatever layers the descendants had.
            child.SetLayerRecursively(layerName);
        }
    }

    /// <summary>
    /// Every active <typeparamref name="T"/> in a flat cone before <paramref name="src"/>. Searches the whole scene.
    /// </summary>
    public static List<T> FindComponentsInRange2D<T>(this Component src, float maxDist, float maxDegree) where T : Component =>
        src.FindObjectsInRange2D<T>(maxDist, maxDegree);

    /// <summary>The same for interfaces.</summary>
    public static List<T> FindObjectsInRange2D<T>(this Component src, float maxDist, float maxDegree) where T : class =>
        Scene.FindAll<T>().Where(found => found is Component target && src.GetDistClearY(target) <= maxDist
            && Vector3.Angle(src.Object.Forward.ClearY(), src.GetDiffVecClearY(target)) <= maxDegree).ToList();
}
