namespace Tavix.SaveGameSystem;

/// <summary>A back-end whose records are files that can be copied beside them.</summary>
internal interface IKeepsRecordsAside
{
    /// <summary>The database's own record for no id. Null where there is no such file; a disk that refuses throws.</summary>
    string? KeepRecordAside(long? nodeId);
}
