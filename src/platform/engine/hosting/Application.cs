using System.Security.Cryptography;
using System.Text;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.Engine;

/// <summary>The running game's surroundings.</summary>
public static class Application
{
    /// <summary>Links to pages, mail, messages and the store; never a file or a program.</summary>
    private static readonly string[] OpenedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto, "sms", "market"];

    private static GameSetup setup = new();

    static Application() => ProcessState.OnReset(() => Pausing = Exiting = null);

    /// <summary>The last thing that happens at a pause, after every component's hooks. The game may never resume.</summary>
    public static event Action? Pausing;

    /// <summary>The last thing that happens at a quit, after every component's hooks: the moment to write what is pending.</summary>
    public static event Action? Exiting;

    public static string ProductName => setup.ProductName;

    public static string DataDirectory => setup.DataDirectory;

    /// <summary>The same for every run by this user on this machine, without giving away the name of either.</summary>
    public static string DeviceIdentifier =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")));

    public static IFileSystem Files => setup.Files;

    public static Settings Settings => setup.Settings;

    public static bool IsNetworkReachable => Settings.Get<bool>("network.reachable");

    public static bool IsPaused { get; internal set; }

    public static bool IsFocused { get; internal set; }

    /// <summary>Pixels of the area that the game is drawn in. Screen points count from its lower left corner.</summary>
    public static Vector2 ScreenSize => GameLoop.Host.ScreenSize;

    /// <summary>Of the display, in hertz; 0 when it does not say.</summary>
    public static double RefreshRate => GameLoop.Host.RefreshRate;

    public static string Clipboard
    {
        get => GameLoop.Host.Clipboard;
        set => GameLoop.Host.Clipboard = value;
    }

    /// <summary>
    /// Hands a web, mail, message or store link to the system, which opens it with the app that handles its scheme. Any other link, or text
    /// that is not a whole link, is refused with a warning: a link may come from outside, and what it starts must stay known.
    /// </summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? link))
        {
            Log.Warning("Not opened: the text is not a link");
            return false;
        }
        if (!OpenedSchemes.Contains(link.Scheme))
        {
            Log.Warning($"Not opened: '{link.Scheme}:' links are not opened");
            return false;
        }
        if (GameLoop.Host.OpenLink(link)) return true;
        Log.Warning($"Nothing could open the '{link.Scheme}:' link");
        return false;
    }

    internal static void Begin(GameSetup game) => (setup, IsPaused, IsFocused) = (game, false, true);

    internal static void Suspend() => WritePending(Pausing);

    internal static void End() => WritePending(Exiting);

    private static void WritePending(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(listener);
        Log.Guard(Preferences.Save);
    }
}
