/*
 * Answers the dependency check with the value Availability holds when the answer is made, or fails
 * it with a CloudException.
 */
namespace Throngway.Services.Cloud;

public sealed class OfflineCloudCore : StandIn, ICloudCore
{
    public CloudApp DefaultApp { get; } = new("offline");

    /// <summary>What the check answers.</summary>
    public CloudAvailability Availability { get; set; } = CloudAvailability.Available;

    public Task<CloudAvailability> CheckDependencies() =>
        RespondWithTask(() => Availability, () => new CloudException("The dependency check failed"));
}
