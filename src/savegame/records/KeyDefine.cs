/*
 * Reading and writing share these texts, so changing one cuts existing saves off from the values
 * under it.
 */
namespace Tavix.SaveGameSystem;

/// <summary>The member names of a record.</summary>
public static class KeyDefine
{
    public const string nodeIdSequence = "nIdSeq";
    public const string listChild = "childs";
    public const string childKeySeq = "cSeq";
    public const string nodeType = "nType";
    public const string nodeId = "nId";
    public const string value = "val";
}
