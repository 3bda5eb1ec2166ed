namespace Fernhallow.Game;

/// <summary>Home of the shapes by which an object is carried.</summary>
public class QMWObjectProperties : Component
{
    /// <summary>How the hands hold an object.</summary>
    public enum Shape
    {
        Box,
        SmallBox,
        Stick,
        LongStick,
    }
}
