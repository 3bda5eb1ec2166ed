namespace Fernhallow.Game;

/// <summary>How a character is built and dressed. Each range is that of the slider for the value before it.</summary>
public class QMWCharacterCustomSetting : Asset
{
    /// <summary>Carried only.</summary>
    public float stepStick = 1 / 12f;

    public Vector2 stepStickRange = new(0, 0.2f);

    public Color shirtColor;
    public int sleeveMeshIndex;
    public Mesh[] sleeveMeshs = [];

    public float armScale = 0.18f;
    public Vector2 armScaleRange = new(0.1f, 0.25f);
    public Color armColor;

    public float legScale = 0.2f;
    public Vector2 legScaleRange = new(0.1f, 0.25f);
    public Color legColor;

    public bool enablePants;
    public float pantsScale = 1;
    public Vector2 pantsScaleRange = new(0.8f, 1.25f);
    public float pantsScaleY = 1;
    public Vector2 pantsScaleYRange = new(0.5f, 2);

    /// <summary>Also the colour of the body below the shirt.</summary>
    public Color pantsColor;

    public bool enableShoes;
    public float shoesScale = 1;
    public Vector2 shoesScaleRange = new(1, 2);

    /// <summary>Also the colour of the shoe tops.</summary>
    public Color shoesColor;

    public bool enableShoeTops;
    public float shoeTopsScaleY = 1;
    public Vector2 shoeTopsScaleYRange = new(0.25f, 2);

    /// <summary>Carried only.</summary>
    public Color shoeTopsColor;

    public Color hairColor;

    public Mesh sleeveMesh => sleeveMeshs[sleeveMeshIndex % sleeveMeshs.Length];

    public void CopyFrom(QMWCharacterCustomSetting other)
    {
        foreach (var field in typeof(QMWCharacterCustomSetting).GetFields())
        {
            field.SetValue(this, field.GetValue(other));
        }
    }
}
