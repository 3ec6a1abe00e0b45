namespace CheatSystem;

/// <summary>Kept for menus that place it; it does nothing.</summary>
public sealed class ButtonCheat_DeleteCharacter : Component;
