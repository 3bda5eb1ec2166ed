namespace Fernhallow.Game;

/// <summary>A toy capsule machine whose whole behaviour is what its event is bound to.</summary>
public class QMWGashaponMachineInstance : QMWTriggerInteractable;
