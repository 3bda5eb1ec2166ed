namespace Fernhallow.Game;

/// <summary>
/// Marks a field of a <see cref="KiboNetworkComponent"/> as saved. It may hold a number, a flag, a text, a vector, a
/// rotation, an object, a component, a plain class of such public fields, or a list of any of these.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class QMWSaveVar : Attribute;
