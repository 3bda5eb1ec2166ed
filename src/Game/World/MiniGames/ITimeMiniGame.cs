namespace Fernhallow.Game;

/// <summary>A game that runs against the shared <see cref="MiniGameTimer"/>.</summary>
public interface ITimeMiniGame
{
    string GetMiniGameName();

    void OnMiniGameTimeout();
}
