namespace Throngway.Services.Cloud;

/// <summary>Nothing is ever pushed to this machine; a test delivers a token or a message itself, on the thread it likes.</summary>
public sealed class OfflinePushMessaging : IPushMessaging
{
    public event EventHandler<PushTokenEvent>? TokenReceived;

    public event EventHandler<PushMessageEvent>? MessageReceived;

    /// <summary>How many handlers are attached to each event, for tests that check they are let go.</summary>
    public int Listeners => (TokenReceived?.GetInvocationList().Length ?? 0) + (MessageReceived?.GetInvocationList().Length ?? 0);

    public void Deliver(PushTokenEvent token) => TokenReceived?.Invoke(this, token);

    public void Deliver(PushMessageEvent message) => MessageReceived?.Invoke(this, message);
}
