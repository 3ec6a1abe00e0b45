namespace Throngway.App;

/// <summary>The command line asks for something that does not exist or makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
