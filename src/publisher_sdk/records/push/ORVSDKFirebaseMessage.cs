using Throngway.Services.Cloud;

namespace OrvaneSDK;

/// <summary>
/// One push message. Whatever is left out gets a placeholder, whether the message was built by hand or received, so that the
/// record is complete: a data-only message gets the placeholder notification. An empty text stays empty.
/// </summary>
public class ORVSDKFirebaseMessage
{
    public ORVSDKFirebaseMessage(string? messageId, IDictionary<string, string>? data, ORVSDKNotificationPayload? notification,
        string? from, string? to, string? collapseKey, string? priority, TimeSpan timeToLive, string? error, string? errorDescription,
        byte[]? rawData, Uri? link, bool notificationOpened, string? messageType)
    {
        MessageId = messageId ?? "MockMessageId_" + Guid.NewGuid().ToString("D");
        Data = data ?? new Dictionary<string, string> { ["key1"] = "value1", ["key2"] = "value2" };
        Notification = notification ?? new ORVSDKNotificationPayload(null, null, null, null, null, null, null, null, null, null, null, null);
        From = from ?? "firebase-server";
        To = to ?? "device-token";
        CollapseKey = collapseKey ?? "collapse_key_1";
        Priority = priority ?? "normal";
        TimeToLive = timeToLive;
        Error = error;
        ErrorDescription = errorDescription;
        RawData = rawData ?? [];
        Link = link;
        NotificationOpened = notificationOpened;
        MessageType = messageType ?? "default";
    }

    public string MessageId { get; set; }

    public IDictionary<string, string> Data { get; set; }

    public ORVSDKNotificationPayload Notification { get; set; }

    public string From { get; set; }

    public string To { get; set; }

    public string CollapseKey { get; set; }

    public string Priority { get; set; }

    public TimeSpan TimeToLive { get; set; }

    public string? Error { get; set; }

    public string? ErrorDescription { get; set; }

    public byte[] RawData { get; set; }

    public Uri? Link { get; set; }

    public bool NotificationOpened { get; set; }

    public string MessageType { get; set; }

    public static ORVSDKFirebaseMessage FromObject(PushMessage? message)
    {
        if (message is null) return Placeholder();
        PushNotification? received = message.Notification;
        ORVSDKNotificationPayload? notification = received is null ? null : new ORVSDKNotificationPayload(received.Title, received.Body,
            received.ClickAction, received.Icon, received.Sound, received.Badge, received.Tag, received.Color,
            received.TitleLocalizationKey, received.BodyLocalizationKey, received.TitleLocalizationArgs?.ToArray(),
            received.BodyLocalizationArgs?.ToArray());
        return new ORVSDKFirebaseMessage(message.MessageId, message.Data, notification, message.From, message.To, message.CollapseKey,
            message.Priority, message.TimeToLive, message.Error, message.ErrorDescription, message.RawData, message.Link,
            message.NotificationOpened, message.MessageType);
    }

    internal static ORVSDKFirebaseMessage Placeholder() =>
        new(null, null, null, null, null, null, null, default, null, null, null, null, false, null);
}
