namespace Fernhallow.Engine;

/// <summary>A spring and damper that pull a joint toward its rest pose. With both at 0 there is no pull.</summary>
/// <param name="Spring">Force per unit of offset, or torque per radian.</param>
/// <param name="Damper">Force per unit of speed.</param>
/// <param name="MaxForce">The most that the drive can exert.</param>
/// <param name="PerMass">Spring and damper are multiplied by the moved mass, so that light and heavy things follow alike.</param>
public readonly record struct Drive(float Spring, float Damper, float MaxForce = float.MaxValue, bool PerMass = false)
{
    /// <summary>Swings this many times a second whatever it moves. A damping of 1 just avoids overshooting.</summary>
    public static Drive Tuned(float hertz, float damping = 1)
    {
        var rate = MathF.Tau * hertz;
        return new Drive(rate * rate, 2 * damping * rate, PerMass: true);
    }

    internal bool Pulls => Spring > 0 || Damper > 0;

    /// <summary>The implicit spring as the solver's soft constraint.</summary>
    internal (float Softness, float Bias) Soften(float mass)
    {
        var resistance = Damper + Clock.FixedStep * Spring;
        return (1 / (resistance * (PerMass ? mass : 1)), Clock.FixedStep * Spring / resistance);
    }
}
