namespace Fernhallow.Content;

/// <summary>Recipes for tools that are swung. One chop, rolled to different angles, makes every swing.</summary>
public static class SwingRecipes
{
    /// <summary>The object that a swing clip turns; the weapon bone hangs an arm's length out from it.</summary>
    public const string Pivot = "SwingPivot";

    /// <summary>Level, from right to left: for trunks and bushes.</summary>
    public static QMWAttackAnimationClip Forehand { get; } = Swing(roll: -84, from: -30, to: 150);

    /// <summary>Back again, from left to right.</summary>
    public static QMWAttackAnimationClip Backhand { get; } = Swing(roll: 80, from: 5, to: 155);

    /// <summary>Over the shoulder and down to the ground: for rocks and soil.</summary>
    public static QMWAttackAnimationClip Overhead { get; } = Swing(roll: -32, from: -35, to: 122);

    /// <summary>Makes a stick-shaped item a swung tool.</summary>
    /// <param name="length">From the grip to the tip.</param>
    /// <param name="combo">The swings, in the order in which they chain.</param>
    public static PBSwordProp Swings(
        this SceneObject tool, string label, float length, string[] damageTags, QMWAttackAnimationClip[] combo,
        PBSwordProp? prop = null)
    {
        // Far fatter than the blade: a blow that looks as if it lands should land, high or low.
        tool.AddChild("Blade", new(0, length * 0.75f, 0)).With(
            new BoxCollider { Size = new(1.2f, length + 0.5f, 0.8f), IsTrigger = true },
            new DamageArea { damageTags = [.. damageTags], strikesOnce = true });

        prop ??= new PBSwordProp { preAttackTime = 0.22f, attackTime = 0.14f, recoveryAttackTime = 0.28f, loopAttack = true };
        prop._interactDesc = label;
        prop.attackAnimList = [.. combo];
        prop.attackStartEffect ??= Effects.Swing;
        prop.trail = tool.AddChild("Trail", new(0, length * 0.85f, 0))
            .Add(new TrailView { Emitting = false, Width = 0.4f, Lifetime = 0.18f });
        return tool.With(new QMWWeapon { interactDesc = label }).Add(prop);
    }

    /// <summary>A clip that keeps the pivot in its usual place, wherever the last one left it.</summary>
    public static Clip FromTheChest(string name) => new Clip(name, 1).Moves(Pivot, (0, Vector3.Zero));

    /// <summary>Angles count from straight up toward the front, before the roll.</summary>
    private static QMWAttackAnimationClip Swing(float roll, float from, float to) => new()
    {
        zAngle = roll,
        attackStartAndStopProcess = new(0.35f, 0.7f),
        animationClip = FromTheChest("Swing")
            .Turns(Pivot, (0, new(40, 0, 0)), (0.35f, new(from, 0, 0)), (0.7f, new(to, 0, 0)), (1, new(to - 35, 0, 0))),
    };
}
