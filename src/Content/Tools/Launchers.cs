/*
 * Builds the templates for the held launchers, the shots they fire, a standing slingshot and the
 * target to aim at. Gun and Sucks create the child objects that a firing or suction component
 * refers to, and both go through TwoHanded, which gives the item its collider, mass and grips.
 * HurtsWhenFast adds a damage area that depends on speed, which Acorn uses here and the basketball
 * uses in Toys. Templates reach each other through their properties: WaterGun leads to WaterShot
 * and on to Puddle, and Slingshot leads to Acorn.
 */
namespace Fernhallow.Content;

/// <summary>The things that shoot and suck, and what they shoot.</summary>
public static class Launchers
{
    /// <summary>
    /// The profile and rings are modelled upright along y, and the last turn of 90 about x lays
    /// them along +z, as Gun expects. The flared end at y = 0.48 thus becomes the mouth, short of
    /// the muzzle point at z = 0.85.
    /// </summary>
    public static Template BeetLauncher => Template.Define("甜菜发射器", gun => gun
        .Gun(new KiboBeetGun { bulletPrefab = Things.Beet, shotEffectPrefab = Effects.Shoot, recoilAnimDis = 0.18f }, Group(
            Lathe(
                Palette.Beet, (0, -0.4f), (0.17f, -0.36f), (0.22f, -0.1f), (0.19f, 0.25f), (0.28f, 0.48f), (0.22f, 0.48f), (0, 0.2f)),
            Torus(0.27f, 0.045f, Palette.Gold).At(y: 0.47f),
            Torus(0.215f, 0.035f, Palette.Gold).At(y: -0.08f),
            Leaves(4, 0.28f, Palette.Leaf, rise: 40).Turned(x: 180).At(y: -0.36f)).Turned(x: 90))
        .PacksAs(KiboBackpackItemCategory.Tool));

    public static Template WaterGun => Template.Define("水枪", gun => gun
        .Gun(new GorvWaterGunProp { _interactDesc = "喷水", bulletPrefab = WaterShot, shotEffectPrefab = Effects.Wet }, Group(
            Capsule(0.15f, 0.8f, Palette.Yellow).Turned(x: 90),
            Taper(0.1f, 0.06f, 0.22f, Palette.Orange).Turned(x: 90).At(z: 0.44f),
            Capsule(0.14f, 0.46f, Palette.Sky).Turned(x: 90).At(0, 0.22f, -0.1f),
            Cylinder(0.07f, 0.08f, Palette.Orange).At(0, 0.37f, -0.1f)))
        .PacksAs(KiboBackpackItemCategory.Toy));

    public static Template Vacuum => Template.Define("甜菜吸尘器", vacuum => vacuum
        .Sucks(new BeetVacuum(), Palette.Teal)
        .PacksAs(KiboBackpackItemCategory.Tool));

    public static Template WaterShot => Template.Define("水弹", shot =>
    {
        shot.Looks(
            Blob(0.3f, 0.3f, 0.42f, Palette.Shallows),
            Ball(0.09f, Palette.Sky).At(z: -0.28f),
            Ball(0.05f, Palette.White).At(z: -0.44f));
        // The solid core is far narrower than the trigger on the shot itself, 0.12 against 0.45.
        // The trigger therefore overlaps a victim before the core bumps into it.
        shot.AddChild("Core").Add(new SphereCollider { Radius = 0.12f });
        shot.With(new SphereCollider { Radius = 0.45f, IsTrigger = true }, new Body(), new DelayDestorySelf());
        shot.With(new WaterBulletDamageArea
        {
            damageTags = [DamageTags.Water],
            activeOnStart = true,
            destoryOnHit = true,
            waterPrefab = Puddle,
            hitEffectPrefab = Effects.Wet,
        });
    });

    public static Template Puddle => Template.Define("水洼", puddle => puddle
        .Looks(
            Blob(1.1f, 0.06f, 0.9f, Palette.Shallows),
            Blob(0.5f, 0.05f, 0.45f, Palette.Shallows).At(0.5f, 0, 0.25f),
            Blob(0.3f, 0.04f, 0.12f, Palette.White).At(-0.2f, 0.02f, 0.12f))
        .With(new DelayDestorySelf { delayTime = 6 }));

    /// <summary>
    /// The blow radius of 0.4 reaches well past the solid radius of 0.17, so the damage trigger
    /// touches a victim before the acorn bounces off. The speed needed is the default 11 of
    /// HurtsWhenFast.
    /// </summary>
    public static Template Acorn => Template.Define("橡果", acorn => acorn
        .Item(new PBPickableObject { isCantBePicked = true, additiveGravity = 0 }, new SphereCollider { Radius = 0.17f }, mass: 0.3f)
        .Unsaved()
        .HurtsWhenFast(0.4f)
        .With(new DestoryOnContact { isEnable = true, destroyEffect = Effects.Puff })
        .Looks(
            Blob(0.3f, 0.36f, 0.3f, Palette.Wood),
            Dome(0.18f, Palette.WoodDark).At(y: 0.04f),
            Cylinder(0.03f, 0.1f, Palette.Brown).At(y: 0.25f)));

    public static Template Slingshot => Template.Define("弹弓", frame =>
    {
        const float Fork = 1.35f, Spread = 0.6f;
        frame.With(new CapsuleCollider { Radius = 0.16f, Height = 0.8f, Center = new(0, 0.4f, 0) }).Looks(
            Blob(0.8f, 0.24f, 0.8f, Palette.Soil),
            Taper(0.16f, 0.13f, 0.7f, Palette.Wood).Standing(),
            Tube(0.13f, 0.09f, Palette.Wood, new(0, 0.6f, 0), new(0.45f, 0.9f, 0), new(Spread, Fork + 0.2f, 0)).Paired(),
            Torus(0.1f, 0.04f, Palette.Red).At(Spread - 0.02f, Fork).Paired());

        // The band's origin lies midway between the fork tips and doubles as the point where shots
        // start, so raising Fork moves the rubber, the pouch and the shot together.
        var band = frame.AddChild("Band", Vector3.Up * Fork);
        var sling = new Pullable_SingShot { pickHint = "弹弓", destroyOnPullOut = false, shootStartPoint = band, shootStrength = 22 };
        sling.pullSetting.maxStretchLength = 1.7f;
        band.Pullable(sling, Blob(0.42f, 0.3f, 0.12f, Palette.WoodDark).At(z: -0.16f), Palette.Red, height: 0.01f, thickness: 0);
        // Pullable has to run first, because sling.head is used here and again for the rubber
        // below. The slot's root hangs from the head, so a loaded acorn follows the pouch as it is
        // drawn back.
        sling.slot = sling.head.Add(new QMWItemSlot { placeableRootPoint = sling.head.AddChild("Pouch") });
        band.With(
            new SingShotSlotReloader { reloadObjPrefabs = [Acorn] },
            new SingShotAimLine { singShot = sling },
            new SoundSource { Sound = Sounds.Boing });
        // The tips stand at x = -0.6 and 0.6, level with the band's origin at x = 0. Each rubber
        // spans 0.6 at rest, which is why Spread is also handed to AddLimb.
        foreach (var x in (float[])[-Spread, Spread])
        {
            frame.AddLimb("Rubber", frame.AddChild("Tip", new(x, Fork, 0)), sling.head, Spread, 0.07f, Palette.Red);
        }
    });

    public static Template Target => Template.Define("靶子", target =>
    {
        // The discs share one centre, and each smaller one is 0.03 thicker than the one around it.
        // It stands 0.015 proud on both faces, which keeps the rings from flickering where they
        // would otherwise share a plane.
        var face = Cylinder(0.75f, 0.22f, Palette.Straw) + Cylinder(0.6f, 0.25f, Palette.White) + Cylinder(0.44f, 0.28f, Palette.Red)
            + Cylinder(0.28f, 0.31f, Palette.White) + Cylinder(0.13f, 0.34f, Palette.Red);
        target.With(new BoxCollider { Size = new(1.5f, 1.7f, 0.5f), Center = new(0, 0.85f, 0.1f) }).Looks(
            face.Turned(x: 105).At(y: 0.92f),
            Rod(new(0.6f, 0, -0.1f), new(0.2f, 1.7f, 0.32f), 0.06f, Palette.WoodDark).Paired(),
            Rod(new(0, 0, 0.8f), new(0, 1.5f, 0.3f), 0.06f, Palette.WoodDark));
        // Healing on death keeps the target in play: a knockout throws confetti and the target can
        // be hit again. The withered bush sets destorySelfOnDeath instead.
        var health = target.Breakable(DamageTags.Attack);
        (health.healOnDeath, health.deathEffects) = (true, [Effects.Confetti]);
    });

    /// <summary>Lets a thrown or shot thing strike whatever it flies into. Carried it is harmless, and dropped too slow.</summary>
    public static SceneObject HurtsWhenFast(this SceneObject item, float radius, float speed = 11)
    {
        // The trigger sits on a child, apart from the item's solid collider, and its radius should
        // exceed that collider's or contact comes before the blow. The item is returned, not the
        // child, so that calls can be chained.
        item.AddChild("Blow").With(
            new SphereCollider { Radius = radius, IsTrigger = true },
            new DamageArea { damageTags = [DamageTags.Attack], activeOnStart = true },
            new DamageAreaActiveOnHighSpeed { activeSpeed = speed },
            new PBPickableDamagable());
        return item;
    }

    /// <summary>A gun that is carried in both hands, with a barrel about 1 long that points along +z.</summary>
    public static SceneObject Gun(this SceneObject item, GorvWaterGunProp gun, Shape barrel)
    {
        // The barrel is a child of its own so that the firing animation can move it without moving
        // the grips or the collider. The muzzle hangs from the item rather than the barrel, so
        // recoil does not shift the point where bullets start.
        gun.animTran = item.AddChild("Barrel").Looks(barrel);
        gun.bulletStartPoint = item.AddChild("Muzzle", new(0, 0.05f, 0.85f));
        return TwoHanded(item).With(gun);
    }

    public static SceneObject Sucks(this SceneObject item, CarrotVacuum vacuum, Color color)
    {
        // Near the ground, or what it has drawn in would roll by underneath before the pull is strong enough to lift it.
        vacuum.vacuumPos = item.AddChild("Nozzle", new(0, -0.42f, 0.8f));
        // The draught begins 0.5 ahead of the nozzle, at z = 1.3 against 0.8, and the turn of -90
        // about x points its up axis back towards the nozzle. It starts inactive, so no stream
        // shows on a vacuum that is merely lying there.
        vacuum.effect = item.AddChild("Draught", new(0, -0.5f, 1.3f)).Inactive();
        vacuum.effect.LocalEulerAngles = new Vector3(-90, 0, 0);
        vacuum.effect.Streams(Draught, rate: 40);
        return TwoHanded(item).With(vacuum).Looks(
            Blob(0.52f, 0.5f, 0.62f, color).At(z: -0.12f),
            Tube(0.11f, 0.1f, Palette.Steel, new(0, 0, 0.1f), new(0, -0.02f, 0.35f), new(0, -0.12f, 0.55f)),
            Lathe(Palette.Cream, (0.1f, 0), (0.14f, 0.1f), (0.27f, 0.24f), (0.22f, 0.24f), (0, 0.06f))
                .Turned(x: 120).At(0, -0.1f, 0.52f),
            Arch(0.16f, 0.04f, Palette.Cream).Turned(y: 90).At(0, 0.22f, -0.12f));
    }

    /// <summary>
    /// Built on first use and then shared by whatever reads it. A particle travels speed times
    /// lifetime, from 2 × 0.15 = 0.3 to 3 × 0.3 = 0.9, which brackets the 0.5 between draught and
    /// nozzle.
    /// </summary>
    private static ParticleStyle Draught => field ??= new()
    {
        Mesh = Ball(0.05f, Color.White).Mesh,
        Colors = [Palette.White, Palette.Sky],
        Lifetime = (0.15f, 0.3f),
        Speed = (2, 3),
        Spread = (0, 15),
        Radius = 0.4f,
    };

    /// <summary>
    /// The grips at x = -0.24 and 0.24 fall just inside the ends of the crossbar, which reaches
    /// 0.28 each way at the same z. Move the two together, or the hands will close on air.
    /// </summary>
    private static SceneObject TwoHanded(SceneObject item) => item
        .Item(ShapeTag.SmallBox, new Vector3(0.5f, 0.6f, 0.9f), mass: 1.5f)
        .Gripped(new Vector3(-0.24f, -0.2f, -0.14f), new Vector3(0.24f, -0.2f, -0.14f))
        .Looks(
            Box(0.16f, 0.24f, 0.4f, Palette.WoodDark).At(0, -0.18f, -0.08f),
            Rod(new(-0.28f, -0.22f, -0.14f), new(0.28f, -0.22f, -0.14f), 0.06f, Palette.Wood));
}
