namespace Fernhallow.Game;

/// <summary>A registration on the event bus, which its owner can withdraw.</summary>
public interface IEasyCallbackItem
{
    void RemoveSelf();
}
