namespace Tavix.SaveGameSystem;

// Facts about the device, fetched once on the main thread so that back-ends can read them from any other.
public static partial class SaveGame
{
    public static string persistentDataPath =>
        Device.persistentDataPathInternal is { Length: > 0 } path ? path : Device.persistentDataPathInternal = Application.DataDirectory;

    public static string deviceUniqueIdentifier =>
        Device.deviceUniqueIdentifierInternal is { Length: > 0 } id ? id : Device.deviceUniqueIdentifierInternal = Application.DeviceIdentifier;

    /// <summary>A start-up hook, for when the first scene has loaded.</summary>
    public static void InitializeOnLoad() => _ = (persistentDataPath, deviceUniqueIdentifier);

    private static class Device
    {
        public static string? persistentDataPathInternal;
        public static string? deviceUniqueIdentifierInternal;

        static Device() => ProcessState.OnReset(() => persistentDataPathInternal = deviceUniqueIdentifierInternal = null);
    }
}
