/*
 * Checks how push messages and tokens from the cloud service turn into the publisher's records,
 * above all which values stand in for what is missing. A record can be made from null, from an
 * event's arguments or from a service message, and the tests take these paths side by side.
 * Placeholders are chosen field by field, so one message can mix received and substituted values.
 */
using Throngway.Services.Cloud;

namespace OrvaneSDK.Tests;

public sealed class PushRecordTests
{
    [Fact]
    public void A_message_built_by_hand_gets_every_placeholder()
    {
        ORVSDKFirebaseMessage message = new ORVSDKMessageReceivedEventArgs(null).Message;
        ORVSDKFirebaseMessage other = ORVSDKFirebaseMessage.FromObject(null);

        Assert.StartsWith("MockMessageId_", message.MessageId);
        // The prefix takes 14 characters and leaves 36 for the part that must differ between two
        // messages.
        Assert.Equal(50, message.MessageId.Length);
        Assert.NotEqual(message.MessageId, other.MessageId);
        Assert.Equal([new("key1", "value1"), new("key2", "value2")], message.Data);
        Assert.Equal(("Mock Title", "Mock Body"), (message.Notification.Title, message.Notification.Body));
        Assert.Equal(("firebase-server", "device-token", "collapse_key_1", "normal", "default"),
            (message.From, message.To, message.CollapseKey, message.Priority, message.MessageType));
        // Raw data and link get no invented content: one reads as empty, the other as null.
        Assert.Empty(message.RawData);
        Assert.Null(message.Link);
    }

    /// <summary>
    /// Only null is replaced by "UnknownToken"; an empty token passes through as empty, on both
    /// ways of building the arguments.
    /// </summary>
    [Theory]
    [InlineData(null, "UnknownToken")]
    [InlineData("", "")]
    [InlineData("tok", "tok")]
    public void A_token_is_kept_as_it_came(string? token, string expected)
    {
        Assert.Equal(expected, new ORVSDKTokenReceivedEventArgs(token).Token);
        Assert.Equal(expected, ORVSDKTokenReceivedEventArgs.FromObject(new PushTokenEvent(token)).Token);
    }

    [Fact]
    public void A_received_message_gets_the_placeholders_of_what_it_left_out()
    {
        // From is set and To is not, so the message must end with "sender" beside the placeholder
        // "device-token".
        var dataOnly = new PushMessage("m-1", new Dictionary<string, string> { ["level"] = "3" }, null) { From = "sender" };
        var untitled = new PushMessage("m-2", null, new PushNotification(null, "Hello") { TitleLocalizationArgs = ["a"] });

        ORVSDKFirebaseMessage first = ORVSDKMessageReceivedEventArgs.FromObject(new PushMessageEvent(dataOnly)).Message;
        ORVSDKFirebaseMessage second = ORVSDKFirebaseMessage.FromObject(untitled);

        Assert.Equal(("Mock Title", "Mock Body"), (first.Notification.Title, first.Notification.Body));
        // Localization arguments have no placeholder and stay null, even where title and body are
        // substituted.
        Assert.Null(first.Notification.TitleLocalizationArgs);
        Assert.Same(dataOnly.Data, first.Data);
        Assert.Equal(("m-1", "sender", "device-token"), (first.MessageId, first.From, first.To));
        // The title is null and the body is not, so only the title is substituted.
        Assert.Equal(("Mock Title", "Hello"), (second.Notification.Title, second.Notification.Body));
        Assert.Equal([new("key1", "value1"), new("key2", "value2")], second.Data);
        Assert.Equal(["a"], second.Notification.TitleLocalizationArgs!);
        Assert.Null(second.Notification.BodyLocalizationArgs);
    }
}
