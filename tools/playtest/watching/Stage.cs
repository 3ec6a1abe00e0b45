namespace Throngway.Playtest;

/// <summary>The phase of the level, or the screen that covers it.</summary>
public enum Stage
{
    Loading,
    Waiting,
    Running,
    BuyTutorial,
    MergeTutorial,
    Board,
    Fight,
    Victory,
    Defeat,
    Failed,
    Spin,
    LuckyBox,
    Gift,
    Library,
    NewFighter,
    CoinFly,
    Ad,

    /// <summary>The game is on its way from one of the others to the next.</summary>
    Between,
}
