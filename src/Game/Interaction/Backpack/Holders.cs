namespace Fernhallow.Game;

/// <summary>Ways from an item to the player who holds it, and from a player's body to its hands.</summary>
public static class Holders
{
    extension(PickableObject item)
    {
        /// <summary>The body of whoever holds the item.</summary>
        public SceneObject? HolderBody => item.isBePicked ? item.picker!.Object : null;

        /// <summary>The name of the player who holds the item.</summary>
        public string? HolderName => item.HolderBody?.Get<QMWPlayerInteractionManager>()?.playerName;

        /// <summary>Has the holder look at their cursor, or stop looking.</summary>
        public void TurnHolderToCursor(bool isLook)
        {
            var walk = item.HolderBody?.GetInChildren<QMWWalkMgr>(includeInactive: true);
            if (!isLook)
            {
                walk?.ResetLookAt();
            }
            else if (item.HolderName is { } playerName)
            {
                walk?.SetLookAt(PlayerCursorMgr.GetCursor(playerName));
            }
        }
    }

    extension(SceneObject body)
    {
        public IQMWInteractHandler MainHandler => body.Require<IQMWInteractHandler>().MainHandler;

        public SceneObject? HeldItem => body.Get<InteractComp>()?.holdingItem;
    }
}
