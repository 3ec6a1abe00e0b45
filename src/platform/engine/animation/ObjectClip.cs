namespace Throngway.Engine.Animation;

/// <summary>
/// A clip for screens and props. Its function gets the animator's object and sets properties in that object's tree. All
/// copies share the function, so it must reach the objects through its argument and not capture them.
/// </summary>
public sealed class ObjectClip(float length, Action<SceneObject, float> show) : AnimationClip(length)
{
    internal void Show(SceneObject target, float time) => show(target, time);
}
