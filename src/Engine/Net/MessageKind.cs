namespace Fernhallow.Engine;

/// <summary>The first byte of a message. The game numbers its own kinds from <see cref="FirstOfTheGame"/>.</summary>
public enum MessageKind : byte
{
    Welcome,
    Call,
    World,
    Changes,
    Poses,
    FirstOfTheGame = 32,
}

/// <summary>Why a guest's connection has ended, or never began.</summary>
public enum Parting : byte
{
    Unreachable,
    Full,
    OtherVersion,
    Closed,
}
