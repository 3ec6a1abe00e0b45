namespace Throngway.Services.Cloud;

/// <summary>The visible part of a push message. Whatever the sender left out is null.</summary>
public sealed record PushNotification(string? Title, string? Body)
{
    public string? ClickAction { get; init; }

    public string? Icon { get; init; }

    public string? Sound { get; init; }

    public string? Badge { get; init; }

    public string? Tag { get; init; }

    public string? Color { get; init; }

    public string? TitleLocalizationKey { get; init; }

    public string? BodyLocalizationKey { get; init; }

    public IEnumerable<string>? TitleLocalizationArgs { get; init; }

    public IEnumerable<string>? BodyLocalizationArgs { get; init; }
}

/// <summary>One push message as the cloud suite delivers it. A data-only message has no notification.</summary>
public sealed record PushMessage(string? MessageId, IDictionary<string, string>? Data, PushNotification? Notification)
{
    public string? From { get; init; }

    public string? To { get; init; }

    public string? CollapseKey { get; init; }

    public string? Priority { get; init; }

    public TimeSpan TimeToLive { get; init; }

    public string? Error { get; init; }

    public string? ErrorDescription { get; init; }

    public byte[]? RawData { get; init; }

    public Uri? Link { get; init; }

    public bool NotificationOpened { get; init; }

    public string? MessageType { get; init; }
}

public sealed record PushTokenEvent(string? Token);

public sealed record PushMessageEvent(PushMessage? Message);
