using System.Security.Cryptography;
using System.Text;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.Engine;

/// <summary>The running game's surroundings.</summary>
public static class Application
{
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

    internal static void Begin(GameSetup game) => (setup, IsPaused, IsFocused) = (game, false, true);

    internal static void Suspend() => WritePending(Pausing);

    internal static void End() => WritePending(Exiting);

    private static void WritePending(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(listener);
        Log.Guard(Preferences.Save);
    }
}
