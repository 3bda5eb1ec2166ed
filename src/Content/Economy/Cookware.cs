/*
 * Builds the cooking places: a magic pot, a grill, and through Cooks any other object that is to
 * become a pot. Cooks takes a KiboPot holding the caller's recipes, builds fire, vessel, lid and
 * mouth around the object, stores them in the pot's fields and attaches it with its trigger.
 * Callers therefore set up the object first and change what Cooks made only afterwards. The grill
 * uses no KiboPot but a slot with a KiboFoodMaker on the same object.
 */
namespace Fernhallow.Content;

/// <summary>Pots and the grill.</summary>
public static class Cookware
{
    /// <summary>
    /// Height of the pot's edge above the ground. The lid, broth, mouth, colliders and effect
    /// points are derived from it, but the handles and the lower curve of the vessel are not.
    /// </summary>
    private const float Rim = 0.95f;

    public static Template MagicPot => Template.Define("魔法锅", t =>
    {
        var pot = new MagicPot
        {
            acceptTag = KiboTag.MagicMaterial,
            maxIngredientNum = 6,
            recipes = Recipes("magic pot"),
            failedPosionPrefab = Potions.Failed,
        };
        t.Senses(1.5f, 1, 1.5f).Attended(Vector3.Up * 0.5f)
            .Cooks(pot, Palette.Magic.Darker(0.3f), Palette.MagicGlow, Palette.MagicGlow);
        // These three steps must follow Cooks: it creates pot.pot, sets finishEffect to the
        // ordinary cooking effect, and adds the KiboPotTrigger that Require looks up.
        pot.pot.Looks(Star(0.16f, Palette.Gold).At(0, 0.6f, -0.7f));
        pot.finishEffect = Effects.Magic;
        t.Require<KiboPotTrigger>().interactDesc = "开始炼药";
    });

    public static Template Grill => Template.Define("烤架", t =>
    {
        // The outer bars are shorter to stay within the ring of radius 0.6: at z = 0.4 the ring is
        // about 0.89 wide, so they measure 0.85, while at 0.2 it is 1.13 and 1.12 still fits.
        t.Looks(
                Dome(0.62f, Palette.Red).Turned(z: 180).Squashed(0.7f).At(y: 0.88f),
                Disc(0.56f, Palette.Ink).At(y: 0.885f),
                Ball(0.09f, Palette.Orange).Ring(6, 0.3f).At(y: 0.86f),
                Torus(0.6f, 0.035f, Palette.Steel).At(y: 0.95f),
                Many(5, i => Box(i is 0 or 4 ? 0.85f : 1.12f, 0.03f, 0.03f, Palette.Steel).At(0, 0.95f, (i - 2) * 0.2f)),
                Rod(new(0, 0.6f, 0.3f), new(0, 0, 0.55f), 0.045f, Palette.Iron).Ring(3))
            .Solid(new(0, 0.47f, 0), new(1, 0.94f, 1));
        t.AddChild("Smoke", Vector3.Up).Streams(Bits.Steam(Palette.White), rate: 1.5f);
        var grate = t.AddSeat("Grate", Vector3.Up * 0.97f, new QMWGenericSlot());
        // The items are listed by name as plain text, so renaming a template such as Crops.Carrot
        // does not change its entry here.
        grate.Object.Add(new KiboFoodMaker
        {
            cookFinishEffect = Effects.Cook,
            useStaticRecipes = true,
            staticRecipes = new StaticStringList { managedItems = ["胡萝卜", "番茄", "香菇", "甜菜", "花菜", "鱼"] },
        });
        t.Saved();
    });

    /// <summary>
    /// A maker that the recipes file does not list makes this throw instead of giving an empty
    /// list.
    /// </summary>
    public static StaticObjectList Recipes(string maker) => new() { managedItems = [.. EconomyData.RecipesOf(maker)] };

    /// <summary>Makes the thing a pot over a fire. It needs a collider and a focus of its own.</summary>
    public static void Cooks(this SceneObject thing, KiboPot pot, Color enamel, Color broth, Color flame)
    {
        // The solid part ends at 0.75, 0.2 below the rim, so that things can drop into the pot and
        // reach the mouth placed at that height.
        thing.Looks(Many(8, i => Rock(0.16f, Palette.Stone, i).At(0, 0.08f, 0.6f).Turned(y: i * 45)))
            .Solid(new(0, (Rim - 0.2f) / 2, 0), new(1.15f, Rim - 0.2f, 1.15f));
        foreach (var side in new[] { -0.62f, 0.62f })
        {
            // What is tossed into a full pot can no longer be picked, so it must wait here for the next round.
            thing.Solid(new(side, Rim, 0), new(0.08f, 0.5f, 1.3f)).Solid(new(0, Rim, side), new(1.3f, 0.5f, 0.08f));
        }

        var fire = thing.AddChild("Fire");
        fire.AddChild("Light", Vector3.Up * 0.6f).Add(new Lamp { Color = flame, Range = 4 });
        fire.Add(new MeshView
        {
            Mesh = Cone(0.13f, 0.42f, flame).Gradient(Palette.Yellow).Standing().Ring(7, 0.45f).Mesh,
            Material = Scenery.Glowing,
        });

        pot.pot = thing.AddChild("Pot").Looks(
            SmoothLathe(enamel, (0, 0.22f), (0.45f, 0.27f), (0.68f, 0.55f), (0.6f, Rim)),
            Torus(0.6f, 0.06f, enamel.Lighter(0.35f)).At(y: Rim),
            Disc(0.6f, broth).At(y: Rim - 0.08f),
            Torus(0.13f, 0.035f, Palette.Iron).At(0.73f, 0.75f).Paired());
        // The lid sits at the origin of its own seat, so its local position is measured from the
        // closed place. It starts hidden.
        pot.lid = pot.pot.AddChild("Lid seat", Vector3.Up * (Rim + 0.04f)).AddChild("Lid")
            .Looks(Dome(0.62f, enamel.Lighter(0.15f)).Squashed(0.35f), Ball(0.1f, Palette.WoodDark).At(y: 0.28f))
            .Inactive();

        var mouth = thing.AddChild("Mouth", Vector3.Up * (Rim - 0.2f)).Senses(1.1f, 0.3f, 1.1f);
        mouth.Streams(Bits.Steam(Palette.White, broth), rate: 2);
        pot.inputArea = mouth.Add(new KiboPotInputArea { kiboPot = pot });
        pot.productPos = pot.finishEffectSpawnPos = thing.AddChild("Above", Vector3.Up * (Rim + 0.65f));
        pot.addIngredientEffectSpawnPos = thing.AddChild("Surface", Vector3.Up * Rim);
        // Reads the surface point assigned just above, so the two lines cannot change places.
        pot.explosionEffect = pot.addIngredientEffectSpawnPos.Bursts(Bits.Drops(5, broth), 14);
        (pot.addIngredientEffectPrefab, pot.finishEffect) = (Effects.Splash, Effects.Cook);
        (pot.pupOutForce, pot.randomDropRadius, pot.randomRotation) = (10, 0.35f, true);
        // The pot is attached last, when the objects and effects it refers to have been filled in.
        thing.With(pot, new KiboPotTrigger { pot = pot });
    }
}
