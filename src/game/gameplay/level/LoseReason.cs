namespace Game;

/// <summary>Why a level was lost. Analytics sends the member's name.</summary>
public enum LoseReason
{
    /// <summary>The crowd died on the road.</summary>
    OutOfCharacter,
    Battle,
}
