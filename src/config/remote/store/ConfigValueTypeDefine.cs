namespace Tavix.RemoteConfigSystem;

/// <summary>The types that a configuration value can have. They are compared by identity: an int is not a long.</summary>
public static class ConfigValueTypeDefine
{
    public static readonly Type Bool_Type = typeof(bool);
    public static readonly Type Int_Type = typeof(int);
    public static readonly Type Long_Type = typeof(long);
    public static readonly Type Float_Type = typeof(float);
    public static readonly Type Double_Type = typeof(double);
    public static readonly Type String_Type = typeof(string);
}
