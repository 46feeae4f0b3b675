namespace Zumbrel.Testing;

/// <summary>The game logged an error, or a player could not have done what the test asked.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
