/*
 * Defines a gun, the seed bullets it fires, and boxes that offer another bullet. The gun starts
 * out with CarrotBullet, and a box holds the bullet template it was given. Both bullets come from
 * Bullet and draw on the same growth tables as the seed bags.
 */
namespace Fernhallow.Content;

/// <summary>The seed gun, its bullets, and the boxes at which it is loaded.</summary>
public static class SeedShooting
{
    public static Template Gun => Template.Define("种子枪", t => t
        .Gun(new KiboSeedGun { bulletPrefab = CarrotBullet, shotEffectPrefab = Effects.Shoot, shootRate = 2.5f }, Group(
            Blob(0.3f, 0.3f, 0.9f, Palette.Leaf),
            Ball(0.1f, Palette.LeafLight).Row(3, z: 0.19f).At(y: 0.11f),
            Taper(0.08f, 0.14f, 0.2f, Palette.Straw).Turned(x: 90).At(z: 0.45f)))
        .PacksAs(KiboBackpackItemCategory.Toy));

    public static Template CarrotBullet => Template.Define("Carrot seed bullet", t => Bullet(t, "carrot", Palette.Carrot));
    public static Template TomatoBullet => Template.Define("Tomato seed bullet", t => Bullet(t, "tomato", Palette.Tomato));

    /// <summary>
    /// The collider has to be added before Usable, whose Focusable step would otherwise add a
    /// trigger ball to a thing without one. Its centre is half its height, so the box stands on the
    /// ground.
    /// </summary>
    public static void AddSeedBox(this SceneObject parent, Template bullet, Shape picture, Vector3 at) => parent
        .AddChild("Seed box", at)
        .Stands(
            Box(0.8f, 0.55f, 0.7f, Palette.WoodLight).Striped(Palette.Wood, 3).Standing(),
            Blob(0.66f, 0.25f, 0.56f, Palette.Straw).Lumpy().At(y: 0.56f),
            picture.Standing(0.62f))
        .With(new BoxCollider { Size = new(0.8f, 0.6f, 0.7f), Center = new(0, 0.3f, 0) })
        .Usable(new KiboVegetableSeed { seedBulletPrefab = bullet, onInteractEffectPrefab = Effects.Click }, "种子箱");

    private static void Bullet(SceneObject bullet, string table, Color color)
    {
        // The stripes follow z, the bullet's long axis.
        bullet.Looks(Blob(0.18f, 0.18f, 0.3f, Palette.Straw).Striped(color, 3, Vector3.UnitZ));
        // This solid ball sits on a child, inside the trigger of radius 0.1 on the bullet itself,
        // so a target meets the trigger 0.02 before it can bump the core.
        bullet.AddChild("Core").Add(new SphereCollider { Radius = 0.08f });
        bullet.With(new SphereCollider { Radius = 0.1f, IsTrigger = true }, new Body(), new DelayDestorySelf(), new KiboSeedBullet
        {
            growInfo = EconomyData.GrowTable(table),
            damageTags = [DamageTags.Seed],
            activeOnStart = true,
            destoryOnHit = true,
            destoryOnDamage = true,
            damageEffectPrefab = Effects.Dig,
        });
    }
}
