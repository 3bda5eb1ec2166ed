namespace Fernhallow.Game;

/// <summary>Marks the receiver of a flower bud.</summary>
public class KiboFlowerBudDmgRecevier : DamageReceiver;
