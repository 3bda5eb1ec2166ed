namespace Fernhallow.Engine;

/// <summary>How a surface is drawn. Its colour and texture multiply the mesh's own vertex colours.</summary>
public sealed class Material : Asset
{
    private const string TintProperty = "_AlbedoColor";
    private const string SurfaceProperty = "_Surface";

    private Dictionary<string, object?>? otherProperties;

    public Material()
    {
    }

    public Material(Color color) => Color = color;

    /// <summary>Plain white, which shows a mesh in its own colours. Everything shares it, so never change it.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Blends with what is behind by its alpha, and casts no shadow.</summary>
    public bool SeeThrough { get; set; }

    /// <summary>How much of its colour shows whatever the light: 0 is lit as usual, 1 is unlit.</summary>
    public float Glow { get; set; }

    /// <summary>Draws the back of each triangle too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>How far the wind moves a point one unit above the ground.</summary>
    public float Sway { get; set; }

    /// <summary>Draws ripples and foam. The first texture coordinate of the mesh is its distance from the shore.</summary>
    public bool IsWater { get; set; }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.otherProperties = otherProperties is null ? null : new(otherProperties);
        return copy;
    }

    public Color GetColor(string property) => property == TintProperty ? Color : Other(property) as Color? ?? Color.White;

    public void SetColor(string property, Color value)
    {
        if (property == TintProperty)
        {
            Color = value;
        }
        else
        {
            (otherProperties ??= [])[property] = value;
        }
    }

    public void SetFloat(string property, float value)
    {
        if (property == SurfaceProperty)
        {
            SeeThrough = value != 0;
        }
        else
        {
            (otherProperties ??= [])[property] = value;
        }
    }

    private object? Other(string property) => otherProperties?.GetValueOrDefault(property);
}
