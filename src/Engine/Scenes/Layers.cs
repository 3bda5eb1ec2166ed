namespace Fernhallow.Engine;

/// <summary>An object stands on one layer; several joined with <c>|</c> make a mask for queries and cameras.</summary>
[Flags]
public enum Layers : uint
{
    None = 0,
    Default = 1 << 0,
    Ground = 1 << 1,

    /// <summary>The unseen walls along shores and cliffs.</summary>
    Barrier = 1 << 2,

    /// <summary>The capsules of characters and the hulls of vehicles.</summary>
    Player = 1 << 3,

    /// <summary>The jointed bones of a character's visible body.</summary>
    Bones = 1 << 4,

    /// <summary>The top of the water, which only a bobber meets.</summary>
    WaterSurface = 1 << 5,
    Fish = 1 << 6,
    FarmLand = 1 << 7,
    /// <summary>A fishing float, which passes over everything but land and water.</summary>
    Bobber = 1 << 12,

    /// <summary>The gates of a race, which notice only characters, vehicles and mascots.</summary>
    Gate = 1 << 13,

    /// <summary>An item that may run a race.</summary>
    Mascot = 1 << 14,

    /// <summary>The balls of a game, and the unseen walls that hold only them.</summary>
    Ball = 1 << 15,
    BallCage = 1 << 16,

    /// <summary>The large unseen volumes that notice a player arriving somewhere, and nothing else.</summary>
    Zone = 1 << 20,

    /// <summary>Things that only a camera of the interface films.</summary>
    UI = 1 << 21,

    All = uint.MaxValue,
}
