namespace Fernhallow.Desktop;

/// <summary>All of a material but its colour: things that look alike in this sense can share a draw call.</summary>
internal readonly record struct Look(Texture? Texture, bool SeeThrough, float Glow, bool TwoSided, float Sway, bool IsWater)
{
    public static Look Of(Material material) =>
        new(material.Texture, material.SeeThrough || material.IsWater, material.Glow, material.TwoSided, material.Sway,
            material.IsWater);
}
