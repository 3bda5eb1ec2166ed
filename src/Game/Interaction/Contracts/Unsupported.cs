namespace Fernhallow.Game;

/// <summary>The error of an operation that a component does not offer.</summary>
public static class Unsupported
{
    public static NotSupportedException Operation() => new("not implemented");
}
