namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>A back-end that keeps the game's folder and files: each record enciphered in a file of its own.</summary>
public interface ISplitFileStorage
{
    /// <summary>Null until the back-end is open.</summary>
    internal SplitRecordFiles? Records { get; }
}
