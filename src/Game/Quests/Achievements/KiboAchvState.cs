namespace Fernhallow.Game;

/// <summary>How far one achievement has come.</summary>
public sealed class KiboAchvState(KiboAchvConfig config)
{
    public KiboAchvConfig config = config;
    public KiboAchievement? handler;
    public bool finished;
    public bool hidden = config.defaultHidden;
}
