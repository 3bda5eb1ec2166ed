/*
 * Gives hookFunc a function that looks up funcOption at each call, so a later change of preset
 * takes effect; a preset without an entry in funcDict makes the call throw.
 */
namespace Fernhallow.Game;

/// <summary>A lent condition, chosen from the presets.</summary>
public class BoolHook : FuncHook<bool>
{
    private static readonly Dictionary<Functionlector, Func<bool>> funcDict = new() { [Functionlector.AlwaysActive] = () => true };

    public Functionlector funcOption;

    public enum Functionlector
    {
        AlwaysActive,
    }

    protected override void OnCreate() => hookFunc = () => funcDict[funcOption]();
}
