namespace Fernhallow.Game;

/// <summary>Marks a vehicle as a car. Its wheels are turned by a <see cref="QMWBicycle"/>.</summary>
public class QMWCar : Component;
