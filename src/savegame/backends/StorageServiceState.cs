namespace Tavix.SaveGameSystem;

public enum StorageServiceState { Closed, Opened }
