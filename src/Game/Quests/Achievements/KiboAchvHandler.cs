namespace Fernhallow.Game;

/// <summary>The place for addressing achievements to a player.</summary>
public class KiboAchvHandler : SingletonMono<KiboAchvHandler>;
