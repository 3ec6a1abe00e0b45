namespace Throngway.Engine.Animation;

/// <summary>A component that hears the events of the clips that the animator on its object plays.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string eventName);
}
