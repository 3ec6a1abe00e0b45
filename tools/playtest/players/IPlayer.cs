namespace Throngway.Playtest;

internal interface IPlayer
{
    /// <summary>Makes one gesture, or none. It is asked again a frame later.</summary>
    void Act(Stage stage, float secondsInStage);
}
