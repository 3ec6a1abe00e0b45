namespace OrvaneSDK;

/// <summary>The visible part of a push message. A title or body that is left out gets a placeholder.</summary>
public class ORVSDKNotificationPayload(string? title, string? body, string? clickAction, string? icon, string? sound, string? badge,
    string? tag, string? color, string? titleLocalizationKey, string? bodyLocalizationKey, string[]? titleLocalizationArgs,
    string[]? bodyLocalizationArgs)
{
    public const string PlaceholderTitle = "Mock Title";
    public const string PlaceholderBody = "Mock Body";

    public string Title { get; set; } = title ?? PlaceholderTitle;

    public string Body { get; set; } = body ?? PlaceholderBody;

    public string? ClickAction { get; set; } = clickAction;

    public string? Icon { get; set; } = icon;

    public string? Sound { get; set; } = sound;

    public string? Badge { get; set; } = badge;

    public string? Tag { get; set; } = tag;

    public string? Color { get; set; } = color;

    public string? TitleLocalizationKey { get; set; } = titleLocalizationKey;

    public string? BodyLocalizationKey { get; set; } = bodyLocalizationKey;

    public string[]? TitleLocalizationArgs { get; set; } = titleLocalizationArgs;

    public string[]? BodyLocalizationArgs { get; set; } = bodyLocalizationArgs;
}
