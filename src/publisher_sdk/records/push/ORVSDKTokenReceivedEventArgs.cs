using Throngway.Services.Cloud;

namespace OrvaneSDK;

public class ORVSDKTokenReceivedEventArgs(string? token) : EventArgs
{
    public string Token { get; set; } = token ?? "UnknownToken";

    public static ORVSDKTokenReceivedEventArgs FromObject(PushTokenEvent tokenEvent) => new(tokenEvent.Token);
}
