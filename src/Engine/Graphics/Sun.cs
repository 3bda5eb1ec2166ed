namespace Fernhallow.Engine;

/// <summary>The one light that casts shadows. It shines along its object's forward.</summary>
public sealed class Sun : Component
{
    public Color Color = Color.Hex(0xFFF6E2);

    public static Sun? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
