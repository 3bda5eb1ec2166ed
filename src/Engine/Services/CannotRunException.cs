namespace Fernhallow.Engine;

/// <summary>Something about the machine or the game's files that the player must mend. The message is one sentence for them.</summary>
public sealed class CannotRunException(string sentence, Exception? cause = null) : Exception(sentence, cause);
