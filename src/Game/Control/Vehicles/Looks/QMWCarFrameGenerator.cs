namespace Fernhallow.Game;

/// <summary>Lays out the frame of a four-wheeled vehicle round its object, along the world's axes, and makes its bones.</summary>
public class QMWCarFrameGenerator : Component
{
    /// <summary>Carried only.</summary>
    public float rootHeight = 0.5f;

    /// <summary>How far the axles are from the middle.</summary>
    public float forwardRootDis = 1.5f, backwardRootDis = 1.5f;

    /// <summary>How wide the axles are.</summary>
    public float forwardShoulderWidth = 1, backwardShoulderWidth = 1;

    /// <summary>Carried only.</summary>
    public bool generateSkeleton;

    /// <summary>The diameter of a wheel.</summary>
    public float wheelScale = 1;

    /// <summary>Carried only.</summary>
    public float wheelAngle = 90;

    /// <summary>Carried only.</summary>
    public SceneObject? wheelPrefab, sitPrefab;

    public Dictionary<string, QMWBone> boneDic = [];

    public Vector3 forwardRootPos => Object.Position + Vector3.Forward * forwardRootDis;

    public Vector3 backwardRootPos => Object.Position + Vector3.Back * backwardRootDis;

    /// <summary>The four wheels by bone name, in order round the frame.</summary>
    public (string Bone, Vector3 Point)[] Wheels =>
    [
        ("LForwardWheel", forwardRootPos + Vector3.Left * forwardShoulderWidth / 2),
        ("RForwardWheel", forwardRootPos + Vector3.Right * forwardShoulderWidth / 2),
        ("RBackwardWheel", backwardRootPos + Vector3.Right * backwardShoulderWidth / 2),
        ("LBackwardWheel", backwardRootPos + Vector3.Left * backwardShoulderWidth / 2),
    ];

    public QMWBone? GetCarFramePart(string? partName) => partName is null ? null : boneDic.GetValueOrDefault(partName);

    public SceneObject GenerateCarFramePart(string? parentPartName, string partName, Vector3 pos)
    {
        var part = GetCarFramePart(parentPartName)?.Object.AddChild(partName) ?? Scene.Create(partName);
        part.Position = pos;
        boneDic.Add(partName, part.Add(new QMWBone { boneName = partName }));
        return part;
    }
}
