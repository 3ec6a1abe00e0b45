using Throngway.Services.Cloud;

namespace OrvaneSDK;

public class ORVSDKMessageReceivedEventArgs(ORVSDKFirebaseMessage? message) : EventArgs
{
    public ORVSDKFirebaseMessage Message { get; set; } = message ?? ORVSDKFirebaseMessage.Placeholder();

    public static ORVSDKMessageReceivedEventArgs FromObject(PushMessageEvent messageEvent) =>
        new(ORVSDKFirebaseMessage.FromObject(messageEvent.Message));
}
