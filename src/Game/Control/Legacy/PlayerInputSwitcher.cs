namespace Fernhallow.Game;

/// <summary>A marker with no behaviour.</summary>
public class PlayerInputSwitcher : Component;
