namespace Throngway.Engine.Physics;

/// <summary>For a component on the same object as a collider. It hears of touches while it is enabled, in the fixed step.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also when the touch ended because <paramref name="other"/> was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
