namespace Fernhallow.Game;

/// <summary>Anything that offers actions to players. It is asked once a frame, and decides anew each time.</summary>
public interface IQMWActionHandler
{
    void RegisterActionOnUpdate();
}
