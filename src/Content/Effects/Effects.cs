/*
 * Holds the ready-made effect templates that items, tools and machines refer to. Each property
 * builds its template on first read through EffectRecipes.Effect and keeps it, so later reads
 * return the same one. An effect fires its bursts and its sound together, then removes itself 0.1
 * after the longest particle life among its bursts. Changing a style in Bits or a sound in Sounds
 * therefore changes each effect that uses it.
 */
using static Fernhallow.Content.Bits;
using static Fernhallow.Content.EffectRecipes;
using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The small puffs and sparkles, each with its sound, that answer what a player does.</summary>
public static class Effects
{
    /// <summary>
    /// Pick and Drop are what ItemRecipes.Item falls back on when a pickable brings no effects of
    /// its own.
    /// </summary>
    public static Template Pick => field ??= Effect("PickEffect", Sounds.Pick, (Sparkles(2.2f, White, Yellow), 4));

    public static Template Drop => field ??= Effect("DropEffect", Sounds.Drop, (Dust(0.8f, Cream), 6));

    public static Template Place => field ??=
        Effect("PlaceEffect", Sounds.Place, (Dust(0.7f, Cream), 5), (Sparkles(2, Yellow), 3));

    public static Template Step => field ??= Effect("StepEffect", Sounds.Step, (Dust(0.6f, Cream), 3));

    public static Template Jump => field ??= Effect("JumpEffect", Sounds.Boing, (Dust(1.1f, Cream), 8));

    public static Template Land => field ??= Effect("LandEffect", Sounds.Thump, (Dust(1.5f, Cream, Sand), 10));

    /// <summary>
    /// Without bursts the longest life is the 0 that Effect appends, so the delay is 0.1. The same
    /// holds for Click and Refuse.
    /// </summary>
    public static Template Swing => field ??= Effect("SwingEffect", Sounds.Whoosh);

    public static Template Tug => field ??= Effect("TugEffect", Sounds.Creak, (Drops(2.5f, Soil, WetSoil), 4));

    public static Template Pull => field ??=
        Effect("PullEffect", Sounds.Pop, (Drops(5.5f, Soil, WetSoil), 12), (Dust(1.2f, Sand), 7));

    public static Template Dig => field ??= Effect("DigEffect", Sounds.Thump, (Drops(5, Soil, WetSoil), 10));

    /// <summary>
    /// Breakable uses this when it is given no hit effect.
    /// </summary>
    public static Template Hit => field ??= Effect("HitEffect", Sounds.Thump, (Sparkles(6, White, Yellow), 6));

    public static Template Chop => field ??= Effect("ChopEffect", Sounds.Chop, (Chips(1.1f, Wood, WoodLight), 8));

    /// <summary>
    /// The chips live up to 0.85 and the sparkles up to 0.9, so the sparkles set the removal at
    /// 1.0.
    /// </summary>
    public static Template StoneHit => field ??=
        Effect("StoneHitEffect", Sounds.Clink, (Chips(1, Stone, StoneDark), 7), (Sparkles(5, Yellow), 3));

    public static Template Death => field ??=
        Effect("DeathEffect", Sounds.Poof, (Cloud(2, White, Cream), 12), (Sparkles(5, Yellow), 5));

    public static Template Puff => field ??= Effect("PuffEffect", Sounds.Poof, (Cloud(1.3f, White, Cream), 9));

    public static Template Shoot => field ??= Effect("ShootEffect", Sounds.Pop, (Cloud(0.7f, White), 5));

    public static Template Grow => field ??=
        Effect("GrowEffect", Sounds.Grow, (Sparkles(2.5f, Mint, Yellow), 6), (Foliage(LeafLight), 3));

    public static Template Wet => field ??= Effect("WetEffect", Sounds.Drip, (Drops(3.2f, Shallows, Sky), 8));

    /// <summary>
    /// The single hoop gets the see-through material and the drops the bright one, since Emitter
    /// chooses for each style separately. The hoop's life of 0.9 outlasts the drops' 0.7.
    /// </summary>
    public static Template Splash => field ??=
        Effect("SplashEffect", Sounds.Splash, (Drops(6, Shallows, White, Sky), 16), (Ripples(1.4f), 1));

    /// <summary>
    /// Two hoops of different size, 0.8 to 1 and 0.44 to 0.55, make one ring inside another.
    /// </summary>
    public static Template Ripple => field ??= Effect("RippleEffect", Sounds.Drip, (Ripples(1), 1), (Ripples(0.55f), 1));

    public static Template Pay => field ??= Effect("PayEffect", Sounds.Coin, (Sparkles(3.5f, Gold, Yellow, Carrot), 8));

    public static Template Build => field ??=
        Effect("BuildEffect", Sounds.Hammering, (Dust(2.8f, Cream, Sand), 16), (Sparkles(7, Yellow, White), 10));

    public static Template Demolish => field ??=
        Effect("DemolishEffect", Sounds.Crumble, (Cloud(2.8f, Cream, Sand), 14), (Chips(2.2f, Wood, WoodDark), 12));

    public static Template Cook => field ??=
        Effect("CookEffect", Sounds.Bubbles, (Steam(White), 8), (Drops(4, Carrot, Yellow), 6));

    public static Template Eat => field ??= Effect("EatEffect", Sounds.Munch, (Drops(3, Carrot, Straw, Tomato), 9));

    /// <summary>
    /// Leaf is also the name of the shape method that Bits calls, so the colour is written with its
    /// class.
    /// </summary>
    public static Template Leaves =>
        field ??= Effect("LeavesEffect", Sounds.Rustle, (Foliage(Palette.Leaf, LeafLight, LeafDark), 12));

    public static Template DryLeaves => field ??= Effect("DryLeavesEffect", Sounds.Rustle, (Foliage(Straw, Wood, WoodDark), 12));

    public static Template Sparkle => field ??= Effect("SparkleEffect", Sounds.Twinkle, (Sparkles(4, Yellow, White), 10));

    /// <summary>
    /// Inside this class plain Magic means this very property, a Template, so the colour needs the
    /// Palette prefix.
    /// </summary>
    public static Template Magic => field ??=
        Effect("MagicEffect", Sounds.Twinkle, (Sparkles(5, Palette.Magic, MagicGlow, Pink), 16), (Steam(Palette.Magic), 5));

    /// <summary>
    /// Paper lives up to 1.7, so this object stays for 1.8.
    /// </summary>
    public static Template Confetti => field ??=
        Effect("ConfettiEffect", Sounds.Fanfare, (Paper(Red, Yellow, Mint, Sky, Pink, Purple), 40));

    public static Template Click => field ??= Effect("ClickEffect", Sounds.Click);

    public static Template Refuse => field ??= Effect("RefuseEffect", Sounds.Refuse);
}
