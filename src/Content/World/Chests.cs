/*
 * Builds three kinds of chest on one shared shape. Coffer draws the box centred on an object's
 * origin and returns the lid as a child, which the caller passes to an opening animation or a
 * lock, or leaves propped open. Callers raise the box by half its scaled height to stand it on the
 * ground, and a yaw of 180 turns its front towards -z. The portable and locked chests end with
 * Saved, after their components are on.
 */
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>Chests to carry, to unlock and to feed. Their fronts are their +z.</summary>
public static class Chests
{
    private const float Width = 0.95f, Height = 0.5f, Depth = 0.66f;

    /// <summary>A chest that can be carried off, and gives its surprise once in a world.</summary>
    public static SceneObject Portable(SceneObject parent, Vector3 at, Color color, Template surprise)
    {
        // The collider runs from -0.25, the bottom of the box, to 0.55, a little above the closed
        // lid.
        var chest = parent.AddChild("小宝箱", at + Vector3.Up * Height / 2, yaw: 180)
            .Item(
                new PBPickableObject { shapeTag = ShapeTag.Box },
                new BoxCollider { Size = new(Width, 0.8f, Depth), Center = new(0, 0.15f, 0) }, mass: 5);
        var lid = chest.Add(new QMWChestOpenAnim
        {
            door = Coffer(chest, color),
            openEffectPrefab = Effects.Sparkle,
            closeEffectPrefab = Effects.Click,
        });
        chest.Usable(
            new QMWChestInstance
            {
                chestOpenAnim = lid,
                firstOpenObj = surprise,
                firstOpenObjSpawnPoint = chest.AddChild("Surprise", new(0, 1, 0.85f)),
            },
            "小宝箱");
        return chest.With(new KiboChestComponent()).Saved();
    }

    public static SceneObject Locked(SceneObject parent, Vector3 at, params SceneObject[] treasure)
    {
        var chest = parent.AddChild("Locked chest", at, yaw: 180).Blocks(Width * 1.5f, 1.2f, Depth * 1.3f);
        // The scale of 1.5 makes the box 0.75 high, so its centre goes up by half of that, 0.375.
        // Scaling a child leaves the chest's own blocking size as given above.
        var coffer = chest.AddChild("Coffer", Vector3.Up * Height * 0.75f);
        coffer.LocalScale = new(1.5f);
        // The padlock hangs on the lid, so it lifts with it. The lid's origin is at the back,
        // which puts the front at z = Depth.
        var lid = Coffer(coffer, Blue).Looks(Padlock(Steel).Scaled(0.4f).At(0, -0.08f, Depth + 0.05f));
        chest.Usable(
            new QMWChest
            {
                chestTag = Keys.ChestTag,
                chestLid = lid,
                itemPrefabs = [.. treasure],
                openEffectPrefab = Effects.Confetti,
            },
            "上锁的宝箱", "开锁", Actions.FirstInteract);
        return chest.With(new KiboLockedChestComponent()).Saved();
    }

    /// <summary>A chest with teeth, which swallows anything but a key or a wheel.</summary>
    public static SceneObject Hungry(SceneObject parent, Vector3 at)
    {
        var chest = parent.AddChild("Hungry chest", at + Vector3.Up * 0.35f, yaw: 180)
            .With(new BoxCollider { Size = new(1.3f, 0.7f, 0.9f) });
        var coffer = chest.AddChild("Coffer");
        coffer.LocalScale = new(1.4f);
        // Shared by both jaws: turned over for the lid, upright for the box.
        var teeth = Cone(0.06f, 0.14f, White).Row(5, x: 0.17f);
        Coffer(coffer, Purple).Looks(
            teeth.Turned(z: 180).At(0, -0.05f, Depth - 0.07f),
            (Ball(0.1f, White) + Ball(0.05f, Ink).At(0, -0.03f, 0.07f)).At(0.22f, 0.2f, Depth - 0.05f)
                .Paired()).LocalEulerAngles = new(-55, 0, 0);
        coffer.Looks(teeth.At(0, 0.3f, 0.27f), Blob(0.36f, 0.08f, 0.6f, Pink).Turned(x: 15).At(0, 0.28f, 0.15f));
        chest.AddWorldLabel("贪吃箱", new(0, 1.7f, 0));
        // Both conditions must hold: a key is told by its component, the wheel by its Source.
        chest.Slot(new ChestEatSlot { minimalScale = 0.1f, randomRotation = true }, Vector3.Up * 0.3f)
            .extraAcceptConds.Add(item => !item.Has<QMWKey>() && item.Source != LockedYard.Wheel);
        return chest;
    }

    /// <summary>A padlock in the x-y plane.</summary>
    public static Shape Padlock(Color metal) => Group(
        Box(0.55f, 0.46f, 0.22f, metal, round: 0.09f),
        Torus(0.17f, 0.05f, Iron).Turned(x: 90).At(y: 0.27f),
        Cylinder(0.065f, 0.25f, Ink).Turned(x: 90).At(y: 0.04f),
        Box(0.06f, 0.16f, 0.25f, Ink).At(y: -0.06f));

    /// <summary>Gives an object the looks of a chest's box, and returns its lid, which hinges at the back.</summary>
    private static SceneObject Coffer(SceneObject chest, Color color)
    {
        chest.Looks(
            Box(Width, Height, Depth, color, round: 0.05f).Striped(color.Darker(0.1f), 3),
            Box(Width - 0.14f, 0.02f, Depth - 0.14f, Brown).At(y: Height / 2),
            Box(0.1f, Height + 0.01f, Depth + 0.04f, Gold).At(0.32f).Paired());
        // A cylinder laid along x and flattened to a half: the upper side keeps 0.8 of its height
        // and the lower 0.05, so a radius of 0.33 rises 0.26 and hangs under by 0.02.
        Shape Vault(float radius, float length, Color paint) =>
            Cylinder(radius, length, paint).Turned(z: 90)
                .Warped(point => point with { Y = point.Y * (point.Y > 0 ? 0.8f : 0.05f) });
        // The lid's origin is on the back edge and its shapes are moved forward by half the depth,
        // so turning the object about x swings it on that edge.
        return chest.AddChild("Lid", new(0, Height / 2, -Depth / 2)).Looks(Group(
            Vault(Depth / 2, Width, color.Lighter(0.1f)),
            Vault(Depth / 2 + 0.025f, 0.1f, Gold).At(0.32f).Paired(),
            Box(0.16f, 0.18f, 0.07f, Gold).At(z: Depth / 2)).At(z: Depth / 2));
    }
}
