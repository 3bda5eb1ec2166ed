/*
 * Opens farm land level by level: an upgrade marker finds this component in the scene and calls
 * one of the update methods, which go through Open.
 */
namespace Fernhallow.Game;

/// <summary>The farm's levels: each one puts a group of plots in the place of its preview.</summary>
public class FallowLandUpdate : Component
{
    public SceneObject lv2FallowLands = null!;
    public SceneObject lv2FallowLandsPreview = null!;
    public SceneObject lv3FallowLands = null!;
    public SceneObject lv3FallowLandsPreview = null!;
    public SceneObject lv4FallowLands = null!;
    public SceneObject lv4FallowLandsPreview = null!;

    public void UpdateLv2FallowLands() => Open(lv2FallowLands, lv2FallowLandsPreview);

    public void UpdateLv3FallowLands() => Open(lv3FallowLands, lv3FallowLandsPreview);

    public void UpdateLv4FallowLands() => Open(lv4FallowLands, lv4FallowLandsPreview);

    /// <summary>
    /// Touches just the two groups passed in, so opening level 3 does not open level 2.
    /// </summary>
    private static void Open(SceneObject plots, SceneObject preview)
    {
        plots.SetActive(true);
        preview.SetActive(false);
    }
}
