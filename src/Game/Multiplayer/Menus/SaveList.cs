namespace Fernhallow.Game;

/// <summary>The saves of one world: those that can be continued, the newest first, and how many were left out and why.</summary>
/// <param name="NeedingPassword">Saves that another save password, or none, would open.</param>
/// <param name="Damaged">Saves that no password would open.</param>
public sealed record SaveList(List<(string Label, string File)> Readable, int NeedingPassword, int Damaged);
