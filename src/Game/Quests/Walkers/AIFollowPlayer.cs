using Fernhallow.Game.Torvel;

namespace Fernhallow.Game;

/// <summary>Trails the local player and keeps facing them.</summary>
public sealed class AIFollowPlayer : PathWalker
{
    /// <summary>It stops when the player is nearer than this.</summary>
    public float followDist = 1;

    protected override void OnUpdate()
    {
        if (PlayerIdentifier.Player.IfAlive() is not { } player)
        {
            return;
        }

        Require<CharacterManager>().SetFaceLockTarget(player, 1, 0);
        if ((player.Position - Object.Position).Flat.Length() < followDist)
        {
            moveInput.SetMoveAxis(Vector3.Zero);
        }
        else
        {
            SteerTo(player.Position);
        }
    }
}
