namespace Fernhallow.Game;

/// <summary>The words for kinds of tool and edge.</summary>
public class QMWWeaponProperties : Component
{
    public enum ToolType
    {
        Null,
        Hoe,
        Axe,
    }

    public enum WeaponSharpness
    {
        Sharp,
        Dull,
    }
}
