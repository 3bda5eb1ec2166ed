namespace Fernhallow.Game;

/// <summary>Recolours a shared set of materials after a scheme, and with them everything that uses them.</summary>
public class MatSchemeSwitcher : Component
{
    public MatSchemeConfig sharedMats = null!;
    public MatSchemeConfig selectedMats = null!;

    /// <summary>An authoring switch: set it to apply the scheme once, as the scene is built.</summary>
    public bool useSelectedScheme;

    protected override void OnCreate()
    {
        if (useSelectedScheme)
        {
            useSelectedScheme = false;
            SwitchToSelectedScheme();
        }
    }

    private void SwitchToSelectedScheme()
    {
        for (var i = 0; i < sharedMats.materials.Count; i++)
        {
            sharedMats.materials[i].SetColor("_AlbedoColor", selectedMats.materials[i].GetColor("_AlbedoColor"));
        }
    }
}
