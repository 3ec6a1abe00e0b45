/*
 * Holds the privacy texts of one platform block; Complete runs after deserialization, so a JSON
 * null reads as empty text.
 */
namespace OrvaneSDK;

public class ORVSDKPrivacyConfigObject
{
    public string privacy_policy_url = "";
    public string terms_of_service_url = "";
    public string users_tracking_usage_description = "";

    internal void Complete() =>
        (privacy_policy_url, terms_of_service_url, users_tracking_usage_description) =
        (privacy_policy_url ?? "", terms_of_service_url ?? "", users_tracking_usage_description ?? "");
}
