using System.Globalization;

namespace Tavix.Utilities;

/// <summary>
/// Hands links to the system, to be opened by the app that handles their scheme. Every value is percent-encoded where it
/// enters the link, so that it cannot add parts of its own; the link goes to the system's opener, never to a shell.
/// </summary>
public static class OpenAppCrossPlatform
{
    /// <exception cref="ArgumentNullException">A value is absent.</exception>
    public static void OpenSMS(string mobile_num, string message) =>
        Application.OpenURL(string.Format(CultureInfo.InvariantCulture, "sms:{0}?body={1}", Escape(mobile_num), Escape(message)));

    /// <exception cref="ArgumentNullException">The id is absent.</exception>
    public static void OpenAppMarket(string id)
    {
        string url = string.Format(CultureInfo.InvariantCulture, "market://details?id={0}", Escape(id));
        Log.Info("Url: " + url);
        Application.OpenURL(url);
    }

    // All but letters, digits and "-_.~" become the %XX form of their UTF-8 bytes.
    private static string Escape(string value) => Uri.EscapeDataString(value);
}
