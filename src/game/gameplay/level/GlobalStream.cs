using LevelSystem;
using Tavix.RxSystem;

/// <summary>The gameplay events that the whole process can hear.</summary>
public static class GlobalStream
{
    public static class Player
    {
        /// <summary>The crowd has lost its last member.</summary>
        public static readonly Subject onPlayerDead = Subject.ProcessWide();

        /// <summary>The crowd has reached the end of the road of this level.</summary>
        public static readonly Subject<int> onCharacterRoadCompleted = Subject<int>.ProcessWide();

        public static readonly Subject<LevelCompleteInfo> onPlayerCompleteLevel = Subject<LevelCompleteInfo>.ProcessWide();
    }
}
