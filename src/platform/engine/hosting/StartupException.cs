namespace Throngway.Engine.Hosting;

/// <summary>The game cannot start, for a reason that the player can mend. The message is written for them.</summary>
public sealed class StartupException(string message) : Exception(message);
