/*
 * Builds a ghost by walking the target's tree and making one new object per node, each with the
 * target's pose and its own copies of the materials. One path tints the copies and takes hidden
 * children too, while the other keeps the look and skips them. The two methods without Recursive
 * in their names then add trigger copies of the colliders. Callers that use a recursive method
 * directly get a ghost with no colliders.
 */
namespace Fernhallow.Game;

/// <summary>Makes ghosts: copies of an object's looks with none of its behaviour, whose colliders only feel.</summary>
public static class EasyPreview
{
    public static readonly Color FreeColor = new(0, 1, 0, 0.5f);
    public static readonly Color BlockedColor = new(1, 0, 0, 0.5f);

    private static readonly Color DefaultTint = new(1, 1, 1, 0.25f);

    /// <summary>A see-through ghost in one colour, with the target's hidden parts shown too.</summary>
    public static SceneObject CreatePreview(SceneObject target, Material? material = null, Color? baseColor = null)
    {
        var preview = CreatePreviewRecursive(target, baseColor ?? DefaultTint, material);
        // Reads the target's root alone, so colliders on its children have no counterpart in the
        // ghost.
        CopyColliderAsTrigger(preview, target);
        return preview;
    }

    /// <summary>A ghost that looks like the real thing.</summary>
    public static SceneObject CreatePreviewWithFullGFX(SceneObject target)
    {
        var preview = CreatePreviewRecursiveWithFullGFX(target);
        CopyColliderAsTrigger(preview, target);
        return preview;
    }

    /// <summary>
    /// Writes into the materials themselves, which suits ghosts because CopyLook gave them copies.
    /// The colour's alpha is replaced as well.
    /// </summary>
    public static void ChangePreviewColor(SceneObject preview, Color color)
    {
        foreach (var material in preview.GetAllInChildren<MeshView>().SelectMany(view => view.Materials))
        {
            material.Color = color;
        }
    }

    public static SceneObject CreatePreviewRecursive(SceneObject target, Color color, Material? material)
    {
        var node = Scene.Create(target.Name + "_preview");
        CopyGraphcis(node, target, color, material);
        foreach (var child in target.Children)
        {
            CreatePreviewRecursive(child, color, material).SetParent(node);
        }

        return node;
    }

    public static SceneObject CreatePreviewRecursiveWithFullGFX(SceneObject target)
    {
        var node = Scene.Create(target.Name + "_preview");
        CopyGraphcisWithFullGFX(node, target);
        // A hidden child drops out with its whole subtree; the root's own state is not tested.
        foreach (var child in target.Children.Where(child => child.ActiveSelf))
        {
            CreatePreviewRecursiveWithFullGFX(child).SetParent(node);
        }

        return node;
    }

    public static void CopyGraphcis(SceneObject preview, SceneObject target, Color color, Material? material) =>
        CopyLook(preview, target, own =>
        {
            // A given material serves as the template for each slot, but the slot's own texture is
            // put back on it.
            var tinted = (material ?? own).Copy();
            tinted.Texture = own.Texture;
            tinted.SetFloat("_Surface", 1);
            tinted.SetFloat("_Blend", 0);
            tinted.Color = color;
            return tinted;
        });

    public static void CopyGraphcisWithFullGFX(SceneObject preview, SceneObject target) =>
        CopyLook(preview, target, own => own.Copy());

    public static void CopyColliderAsTrigger(SceneObject preview, SceneObject target)
    {
        foreach (var collider in target.GetAll<Collider>())
        {
            // Created from the runtime type, so a box stays a box; the type needs a public
            // parameterless constructor.
            var copy = (Collider)Activator.CreateInstance(collider.GetType())!;
            ComponentUtils.NaiveCopy(collider, copy, collider.GetType(), copyProperties: true, copyFileds: false);
            // Set after the property copy, which would otherwise overwrite both with the source's
            // values.
            copy.Enabled = true;
            copy.IsTrigger = true;
            preview.Add(copy);
        }
    }

    private static void CopyLook(SceneObject preview, SceneObject target, Converter<Material, Material> copyMaterial)
    {
        preview.Position = target.Position;
        preview.Rotation = target.Rotation;
        // The recursive builders run this before parenting the node, so the world scale can go in
        // as the local one.
        preview.LocalScale = target.WorldScale;

        // Meshes never change, so the ghost can share them; only its materials are its own.
        if (target.Get<MeshView>() is { Mesh: not null } view)
        {
            preview.Add(new MeshView { Mesh = view.Mesh, Materials = Array.ConvertAll(view.Materials, copyMaterial) });
        }
    }
}
