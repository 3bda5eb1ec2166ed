namespace Fernhallow.Game;

/// <summary>The countdown of the <see cref="KiboMiniGameMgr"/> beside it.</summary>
public class KiboMiniGameComp : Component
{
    /// <summary>The seconds that one game lasts.</summary>
    public float miniGameTime = 90;

    /// <summary>The seconds left.</summary>
    public float miniGameTimeCount;

    public bool isMiniGameStart;
}
