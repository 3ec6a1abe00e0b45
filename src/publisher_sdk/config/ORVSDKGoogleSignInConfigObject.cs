/*
 * Holds Google sign-in ids; Complete turns JSON nulls into empty text.
 */
namespace OrvaneSDK;

public class ORVSDKGoogleSignInConfigObject
{
    public string client_id = "";
    public string web_client_id = "";

    internal void Complete() => (client_id, web_client_id) = (client_id ?? "", web_client_id ?? "");
}
