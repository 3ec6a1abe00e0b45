namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>
/// The disk is not at fault, but the save is refused all the same: the settings give another password than the one it was
/// made under. It counts as a disk that refuses, so that the game plays on unsaved and keeps what it could not write.
/// </summary>
public sealed class SaveLockedException(string databaseId)
    : IOException($"the save '{databaseId}' cannot be opened with the password that the settings give (save.masterPassword, save.iv)");
