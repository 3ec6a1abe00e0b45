namespace Throngway.Services.Cloud;

/// <summary>The cloud suite's push messaging. Its events come on a thread of the suite's own, not the main thread.</summary>
public interface IPushMessaging
{
    event EventHandler<PushTokenEvent>? TokenReceived;

    event EventHandler<PushMessageEvent>? MessageReceived;
}
