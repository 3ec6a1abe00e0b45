namespace Throngway.Services.Cloud;

/// <summary>A failure of one of the cloud suite's services.</summary>
public sealed class CloudException(string message) : Exception(message);
