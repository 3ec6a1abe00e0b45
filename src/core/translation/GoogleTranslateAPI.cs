using System.Text;
using System.Text.Json;
using Throngway.Engine.Storage;

namespace Tavix.Utilities;

/// <summary>
/// Translates texts through a web translation endpoint, one request a call; a list travels as one text, its entries joined
/// by <see cref="splitMark"/>. Every failure ends the task as failed; nothing is logged or retried.
/// </summary>
public static class GoogleTranslateAPI
{
    /// <summary>
    /// The scheme and host of the endpoint, such as "https://translate.example.com"; plain http only for a host on this
    /// machine; empty, nothing is sent.
    /// </summary>
    public const string HostSetting = "translation.host";

    public const string splitMark = "{$$$$$}";

    private const string PathAndQuery = "/translate_a/single?client=gtx&sl={0}&tl={1}&dt=t&q={2}";

    private static readonly HttpClient client = new();
    private static string? urlTemplate;

    static GoogleTranslateAPI() => ProcessState.OnReset(() => urlTemplate = null);

    /// <summary>Fixed at the first request.</summary>
    private static string UrlTemplate => urlTemplate ??= MakeTemplate();

    public static async Task<string> TranslateText(string fromLanguageId, string toLanguageId, string text)
    {
        // Every value is escaped where it enters the address, so that none can add to or change the query.
        string address = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, UrlTemplate,
            Uri.EscapeDataString(fromLanguageId), Uri.EscapeDataString(toLanguageId), Uri.EscapeDataString(text));
        using HttpResponseMessage response = await client.GetAsync(address).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        byte[] body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        return GetTextTranslatedFromJson(Encoding.UTF8.GetString(body));
    }

    /// <summary>As many entries as the reply holds marks plus one, which need not be as many as were sent.</summary>
    public static async Task<List<string>> TranslateListText(string fromLanguageId, string toLanguageId, List<string> listText)
    {
        string translated = await TranslateText(fromLanguageId, toLanguageId, string.Join(splitMark, listText)).ConfigureAwait(false);
        return [.. translated.Split(splitMark)];
    }

    /// <summary>The reply's first element lists the segments; the first element of each is its translated text.</summary>
    private static string GetTextTranslatedFromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        var text = new StringBuilder();
        foreach (JsonElement segment in document.RootElement[0].EnumerateArray()) text.Append(segment[0].GetString());
        return text.ToString();
    }

    /// <exception cref="SettingsException">The host is set to something other than the scheme and host of an endpoint.</exception>
    public static void CheckSettings(Settings settings) => Origin(settings.Get<string>(HostSetting));

    /// <summary>The endpoint that the host names; null when it is empty.</summary>
    private static Uri? Origin(string host)
    {
        if (host.Length == 0) return null;
        if (!Uri.TryCreate(host, UriKind.Absolute, out Uri? origin) || origin.GetLeftPart(UriPartial.Authority) + "/" != origin.AbsoluteUri
            || origin.UserInfo.Length > 0)
            throw new SettingsException($"'{HostSetting}' must be the scheme and host of a translation endpoint alone, not '{Settings.Shown(host)}'");
        // The texts to translate must not cross the network unencrypted; plain requests stay on this machine.
        if (origin.Scheme != Uri.UriSchemeHttps && !(origin.Scheme == Uri.UriSchemeHttp && origin.IsLoopback))
            throw new SettingsException($"'{HostSetting}' must be an https address (plain http only on this machine), not '{Settings.Shown(host)}'");
        return origin;
    }

    private static string MakeTemplate()
    {
        Uri origin = Origin(Application.Settings.Get<string>(HostSetting))
            ?? throw new InvalidOperationException($"The setting '{HostSetting}' is empty: there is no endpoint to send to");
        // The template is a format: braces of the address itself must not be read as places.
        return origin.GetLeftPart(UriPartial.Authority).Replace("{", "{{", StringComparison.Ordinal).Replace("}", "}}", StringComparison.Ordinal) + PathAndQuery;
    }
}
