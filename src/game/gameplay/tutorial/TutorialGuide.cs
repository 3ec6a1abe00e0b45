using GameDataSystem;
using LevelSystem;
using Throngway.Engine.UI;

namespace Game;

/// <summary>A lesson of the first level, shown on an overlay of its own.</summary>
public abstract class TutorialGuide : Component
{
    public LevelController levelController = null!;

    /// <summary>Its object is active only while the lesson runs.</summary>
    public Canvas canvas = null!;

    /// <summary>Answers the lesson's routine, or null on every later level.</summary>
    public Routine? CheckAndStartTutorial() => LevelDI.GetCurrentLevel() == LevelDI.defaultLevel ? StartRoutine(Timeline()) : null;

    protected abstract IEnumerator Timeline();
}
