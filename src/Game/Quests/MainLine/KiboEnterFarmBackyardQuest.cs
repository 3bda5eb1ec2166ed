namespace Fernhallow.Game;

/// <summary>Unlock the backyard. It hears nothing: a link starts it and the backyard's zone finishes it.</summary>
public sealed class KiboEnterFarmBackyardQuest()
    : MainLineQuest("前往：农场后院", "使用农场后院钥匙打开农场右方的大门，前往农场后院");
