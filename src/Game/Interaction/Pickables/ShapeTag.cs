namespace Fernhallow.Game;

/// <summary>How a thing is carried. The hold bone is named after it: "BoxBone", "StickBone" and so on.</summary>
public enum ShapeTag
{
    Box,
    SmallBox,
    Stick,
    LongStick,
    Shovel,
}
