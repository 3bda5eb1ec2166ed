namespace Fernhallow.Game;

/// <summary>Lines that several talkers share.</summary>
public sealed class QMWEasyChatContentList : Asset
{
    public List<string> chatContentList = [];
}
