namespace Fernhallow.Game;

/// <summary>Draws its object's material anew whenever it is enabled.</summary>
public class QMWRandomMat : Component
{
    /// <summary>Carried only.</summary>
    public int matIndex;

    public List<RandomWeightInfo<Material>> randMatList = [];

    protected override void OnEnable()
    {
        if (Object.Get<Drawable>() is { } renderer && RandomWeightChoose.Choose(randMatList) is { } material)
        {
            renderer.Material = material;
        }
    }
}
