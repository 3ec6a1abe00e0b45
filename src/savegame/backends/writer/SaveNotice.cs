namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Something that the save did with what it could not read, which the player should hear of.</summary>
/// <param name="Kept">Where the file or folder that could not be read was kept; null when there was none to keep.</param>
public sealed record SaveNotice(SaveNotice.Kind What, string? Kept)
{
    public enum Kind
    {
        /// <summary>The whole save was moved aside, and a new one begins.</summary>
        SaveSetAside,

        /// <summary>A record was damaged or missing, and its previous version was taken.</summary>
        PartRecovered,

        /// <summary>A record was damaged or missing with no previous version to take, and starts from its defaults.</summary>
        PartLost,

        /// <summary>A value that no play leaves was set aside, with its record's file kept as it was; the rest of the save stands.</summary>
        ValueSetAside,
    }
}
