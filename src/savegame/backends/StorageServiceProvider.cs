using Tavix.SaveGameSystem.StorageServices;

namespace Tavix.SaveGameSystem;

/// <summary>The one place that chooses the back-end of a new database.</summary>
public static class StorageServiceProvider
{
    public static StorageService Generate() => new StorageService_FileSplit();
}
