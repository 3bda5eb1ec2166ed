namespace Fernhallow.Game;

/// <summary>Hides the body from its own eyes in first person, and leaves it its shadow.</summary>
public class QMWFPSShadowOnlyRendererMgr : Component
{
    public List<SceneObject> shadowOnlyRendererParents = [];
    public List<Drawable> shadowOnlyRenderers = [];

    public void SetShadowOnlyRenderer(bool isShadowOnly)
    {
        var below = shadowOnlyRendererParents.SelectMany(parent => parent.GetAllInChildren<Drawable>(includeInactive: true));
        foreach (var drawable in shadowOnlyRenderers.Concat(below))
            drawable.Shadows = isShadowOnly ? ShadowMode.ShadowsOnly : ShadowMode.On;
    }
}
