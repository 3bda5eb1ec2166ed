namespace Fernhallow.Game;

/// <summary>The achievement handler of a networked scene.</summary>
public class NetworkKiboAchvHandler : KiboAchvHandler;

/// <summary>Its networked companion.</summary>
public class NetworkKiboAchvHelper : NetworkBehaviour;
