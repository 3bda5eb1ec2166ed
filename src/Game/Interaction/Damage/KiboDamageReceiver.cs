namespace Fernhallow.Game;

/// <summary>The receiver that the island's own things carry.</summary>
public class KiboDamageReceiver : DamageReceiver;
