/*
 * Places the props and items of the beach, the beet patch and the chopping yard, each under a
 * parent of its own. Props that stand on their origin go through Place. Items modelled round their
 * middle go through Set or Lay, which read the template's collider to lift them onto the ground.
 */
namespace Fernhallow.Content;

/// <summary>The places where a player first learns to carry, stack, pull, tow and chop.</summary>
public static class HandsOnIsland
{
    public static void Build(SceneObject scene)
    {
        // The group objects are given no position, so the coordinates inside them read as the
        // scene's own.
        BuildFlotsam(scene.AddChild("Flotsam"));
        BuildBeetPatch(scene.AddChild("Beet patch"));

        var yard = scene.AddChild("Chopping yard");
        yard.Place(Things.ChoppingBlock, new(-15.5f, 0, 7));
        yard.Place(Things.RockCrusher, new(-15.5f, 0, 16));
        yard.Place(Scenery.LogPile, new(-16.5f, 0, 10.5f), yaw: 10);
    }

    /// <summary>Lays a long thing flat on the ground.</summary>
    public static SceneObject Lay(this SceneObject parent, Template item, Vector3 at, float yaw = 0)
    {
        // Once the thing is tipped over, its width along x points up, so half of that width is the
        // lift: one 0.2 wide is raised by 0.1. The item needs a collider.
        var laid = parent.Place(item, at + Vector3.Up * item.Require<Collider>().Bounds.Size.X / 2);
        // The roll of 90 brings the length along y down to the ground, and yaw then turns it
        // there. This replaces the whole rotation, so it has to come after Place.
        laid.LocalRotation = Quaternion.Euler(0, yaw, 90);
        return laid;
    }

    /// <summary>Stands an item upright on the ground.</summary>
    public static SceneObject Set(this SceneObject parent, Template item, Vector3 at, float yaw = 0) =>
        parent.Place(item, at + Vector3.Up * BaseItemSlot.GetItemBottomHeight(item.Require<Collider>()), yaw);

    private static void BuildFlotsam(SceneObject beach)
    {
        beach.Set(Things.Crate, new(-4, 0, -58.6f), yaw: 15);
        beach.Set(Things.Crate, new(-11.4f, 0, -57.6f), yaw: -20);
        beach.Set(Things.Crate, new(-14.2f, 0, -58.8f), yaw: 35);
        beach.Place(Things.Stand, new(-6.4f, 0, -57f));
        beach.Set(Things.Stone, new(-7.6f, 0, -60.2f), yaw: 40);
        beach.Set(Things.Stone, new(-10.8f, 0, -61), yaw: 110);
        beach.Set(Things.Stone, new(-17.5f, 0, -62.5f));
        beach.Lay(Things.Stick, new(-4.2f, 0, -61.2f), yaw: 30);
        beach.Lay(Things.Stick, new(-16.5f, 0, -60), yaw: -50);
        beach.Lay(Things.Driftwood, new(-13, 0, -63.5f), yaw: 20);
        // The gift is bound on the placed box that Set returns, so other boxes from the template
        // are not affected.
        beach.Set(Things.GiftBox, new(-20, 0, -60), yaw: 25).Require<KiboGiftBox>().BindGiftPrefab(Things.Beet, 2);
        beach.Place(Things.Bell, new(-17.5f, 0, -56));
        beach.Place(Scenery.Parasol, new(-21.5f, 0, -57.5f));
        beach.Place(Scenery.Barrel, new(-14.3f, 0, -55.6f));
    }

    private static void BuildBeetPatch(SceneObject farm)
    {
        // Three rows of four, 2.8 apart, span about 8.4 by 5.6, so check the cart, hook and
        // scarecrow before adding more.
        farm.AddBeetRows(new(12.3f, 0, -39.5f), rows: 3, columns: 4, spacing: 2.8f);
        farm.Place(Things.Cart, new(24.5f, 0, -32), yaw: 200);
        farm.Place(Things.Hook, new(14, 0, -28.4f));
        farm.Place(Scenery.Scarecrow, new(11, 0, -30.5f));
        farm.Place(Scenery.Sacks, new(27, 0, -41));
    }
}
