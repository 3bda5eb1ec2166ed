namespace Fernhallow.Engine;

/// <summary>Marks a field that is not public but holds authored data, so that copies carry it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks a public field or property that holds the state of a running object, so that copies start without it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
