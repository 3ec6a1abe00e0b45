namespace Throngway.Services.Cloud;

/// <summary>Whether the device has what the cloud suite needs, and if not, why.</summary>
public enum CloudAvailability { Available, Disabled, Invalid, Missing, NoPermission, UpdateRequired, Updating, Other }

/// <summary>The handle of a started cloud suite.</summary>
public sealed record CloudApp(string Name);

/// <summary>The cloud suite's app core, which is started before its other services are used.</summary>
public interface ICloudCore
{
    CloudApp DefaultApp { get; }

    /// <summary>Checks what the suite depends on, and repairs what it can.</summary>
    Task<CloudAvailability> CheckDependencies();
}
