namespace Fernhallow.Engine;

/// <summary>A method that a client asks the host to run. See <see cref="NetworkBehaviour.RunsHere"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute;

/// <summary>A method that the host runs on every client, its own included. See <see cref="NetworkBehaviour.RunsHere"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClientCallAttribute : Attribute;

/// <summary>A public field of a <see cref="NetworkBehaviour"/> whose value on the host reaches every guest.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SyncedAttribute : Attribute;
