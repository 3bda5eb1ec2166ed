namespace Fernhallow.Engine;

/// <summary>Something about the machine or the game's files that the player must mend. The message is one sentence for them.</summary>
public sealed class CannotRunException(string sentence, Exception? cause = null) : Exception(sentence, cause)
{
    /// <summary>The one that led to an error, if any did: reflection and static constructors wrap what is thrown in them.</summary>
    public static CannotRunException? Behind(Exception? error) =>
        error is null ? null : error as CannotRunException ?? Behind(error.InnerException);
}
