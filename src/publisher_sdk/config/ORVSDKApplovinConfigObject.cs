/*
 * Holds AppLovin settings whose names are JSON keys; Complete empties null texts, while an absent
 * flag stays false.
 */
namespace OrvaneSDK;

public class ORVSDKApplovinConfigObject
{
    public string sdk_key = "";
    public bool app_open_enable;
    public string app_open_ad_unit_id = "";
    public string google_admob_app_id = "";

    internal void Complete() =>
        (sdk_key, app_open_ad_unit_id, google_admob_app_id) = (sdk_key ?? "", app_open_ad_unit_id ?? "", google_admob_app_id ?? "");
}
