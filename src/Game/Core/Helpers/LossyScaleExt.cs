namespace Fernhallow.Game;

/// <summary>Sets a scale in world terms.</summary>
public static class LossyScaleExt
{
    public static void SetLossyScale(this SceneObject target, Vector3 scale) =>
        target.LocalScale = scale.DividedBy(target.Parent?.WorldScale ?? Vector3.One);
}
