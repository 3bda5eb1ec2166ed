namespace Fernhallow.Game;

/// <summary>The look and place of one part of a face, or of a pair.</summary>
public class EyeSetting
{
    /// <summary>Opaque black keeps the material's own colour.</summary>
    public Color color = new(0, 0, 0, 1);

    public int textureIndex;

    /// <summary>Distance from the middle of the face.</summary>
    public float spacing = 0.05f;

    public float height = 0.1f;

    /// <summary>Degrees about the surface normal: x for a left part, y for a right one.</summary>
    public Vector2 rollAngle;

    public Vector2 scale = Vector2.One;
}

/// <summary>A whole face that several characters can share.</summary>
public class QMWFaceSetting : Asset
{
    public EyeSetting eyeSetting = new(), noseSetting = new(), mouthSetting = new(), eyebrowSetting = new(), blusherSetting = new();
}
