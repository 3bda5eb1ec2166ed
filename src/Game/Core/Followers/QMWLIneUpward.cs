namespace Fernhallow.Game;

/// <summary>Lays the up axes of two bones along the line between two targets.</summary>
public class QMWLIneUpward : Component
{
    public SceneObject bone1 = null!;
    public SceneObject bone2 = null!;
    public SceneObject bone1ForwardTarget = null!;
    public SceneObject bone2ForwardTarget = null!;

    protected override void OnUpdate()
    {
        var line = (bone2ForwardTarget.Position - bone1ForwardTarget.Position).Normalized;
        Align(bone1, line);
        Align(bone2, line);
    }

    private static void Align(SceneObject bone, Vector3 line) =>
        bone.Rotation = Quaternion.Look(Quaternion.CreateFromAxisAngle(bone.Right, -MathF.PI / 2) * line, line);
}
