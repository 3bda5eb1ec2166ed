namespace Fernhallow.Game;

/// <summary>Describes an offered action. <paramref name="keyDesc"/> is its untranslated label, or null when it has none.</summary>
public readonly record struct InputDesc(string playerName, string keyName, string keyState, string? keyDesc)
{
    public const string Down = "GetKeyDown", Held = "GetKey", Up = "GetKeyUp";

    public override string ToString() => $"[{playerName}, {keyName}, {keyState}]";
}
