/*
 * Holds Facebook settings whose names are JSON keys; Complete turns nulls into empty text.
 */
namespace OrvaneSDK;

public class ORVDKFacebookConfigObject
{
    public string app_id = "";
    public string client_token = "";
    public string app_name = "";

    internal void Complete() => (app_id, client_token, app_name) = (app_id ?? "", client_token ?? "", app_name ?? "");
}
