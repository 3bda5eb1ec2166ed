/*
 * Swaps the materials of mesh views between two remembered sets. Creation collects the views and
 * copies their current material arrays; SetupOtherMaterial builds the other set from those copies
 * with equal slot counts, so a view with three slots gets the one material three times. The three
 * lists are matched by index and must stay in step, and the other set must be built before it is
 * shown.
 */
namespace Fernhallow.Game;

/// <summary>Shows an object and everything under it in one material, and in its own again.</summary>
public class MatModifier : Component
{
    public Material? mat;
    public bool changeWhenStart;
    public List<Drawable> renders = [];
    public List<Material[]> origMats = [];
    public List<Material[]> otherMats = [];

    public void SetupOtherMaterial(Material material) =>
        otherMats = [.. origMats.Select(slots => Array.ConvertAll(slots, _ => material))];

    public void ChangeIntoOtherMaterials() => Show(otherMats);

    public void ChangeIntoOriginalMaterials() => Show(origMats);

    protected override void OnCreate()
    {
        renders = [.. Object.GetAll<MeshView>(), .. Object.GetAllInChildren<MeshView>()];
        origMats = [.. renders.Select(render => render.Materials.ToArray())];
        if (mat is not null)
        {
            SetupOtherMaterial(mat);
        }
    }

    protected override void OnStart()
    {
        if (changeWhenStart)
        {
            ChangeIntoOtherMaterials();
        }
    }

    private void Show(List<Material[]> materials)
    {
        for (var i = 0; i < renders.Count; i++)
        {
            // Assigns a fresh copy, so the remembered array itself is not handed to the view.
            renders[i].Materials = [.. materials[i]];
        }
    }
}
