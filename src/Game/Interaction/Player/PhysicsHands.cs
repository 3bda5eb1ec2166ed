namespace Fernhallow.Game;

/// <summary>Puts a player's physics hands on things and gives them back to the animated pose.</summary>
internal static class PhysicsHands
{
    public const string Left = "LHand";
    public const string Right = "RHand";

    public static PBArchoringMgr? Of(Component player) => player.Object.Get<KiboPlayer>()?.pbSkeleton?.Get<PBArchoringMgr>();

    /// <summary>Anchors each hand that has a grip.</summary>
    public static void Grip(this PBArchoringMgr bones, SceneObject? left, SceneObject? right, float transition)
    {
        if (left is not null)
        {
            bones.GetPBBone(Left)?.ArchoringTo(left, transition, false);
        }

        if (right is not null)
        {
            bones.GetPBBone(Right)?.ArchoringTo(right, transition, false);
        }
    }

    public static void LetGo(this PBArchoringMgr bones)
    {
        bones.SetArchoring(Left, Left);
        bones.SetArchoring(Right, Right);
    }
}
