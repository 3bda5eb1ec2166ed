namespace Fernhallow.Engine;

/// <summary>What one record of a change message says about its object. The values follow in this order.</summary>
[Flags]
internal enum Change : uint
{
    None = 0,
    Gone = 1 << 0,
    New = 1 << 1,

    /// <summary>Its parent, and its pose under that parent.</summary>
    Place = 1 << 2,
    On = 1 << 3,
    Off = 1 << 4,
    Looks = 1 << 5,
    Identity = 1 << 6,
    AllVariables = 1 << 7,
    SomeVariables = 1 << 8,
}

/// <summary>How a guest comes by an object that is new to it.</summary>
internal enum Origin : byte
{
    /// <summary>Its own scene has it already.</summary>
    Authored,

    /// <summary>It is one part of a copy of a template.</summary>
    Part,

    /// <summary>Code has made it, so its looks are all there is to it.</summary>
    Bare,

    /// <summary>It is a whole copy that every peer runs for itself.</summary>
    LocalCopy,
}
