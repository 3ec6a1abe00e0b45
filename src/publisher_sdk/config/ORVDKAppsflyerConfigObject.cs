/*
 * Holds AppsFlyer settings; Complete turns JSON nulls into empty text.
 */
namespace OrvaneSDK;

public class ORVDKAppsflyerConfigObject
{
    public string dev_key = "";
    public string app_id = "";

    internal void Complete() => (dev_key, app_id) = (dev_key ?? "", app_id ?? "");
}
