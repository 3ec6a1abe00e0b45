namespace LevelSystem;

/// <summary>The phase of a level. Only <see cref="LevelController"/> changes it.</summary>
public enum GameState { WaitInput, Run, Merge, Fight }
