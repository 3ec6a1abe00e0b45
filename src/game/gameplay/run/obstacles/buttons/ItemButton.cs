using Tavix.SoundSystem;
using Throngway.Engine.Physics;
using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem.ItemWithButton;

/// <summary>A button in the floor, pressed once by the first body of its layers.</summary>
public sealed class ItemButton : Component, ITriggerListener
{
    public LayerMask layerMask;
    public Transform button = null!;

    /// <summary>A world height.</summary>
    public float heightButtonPressed;

    public float pressTime;

    /// <summary>Each carries an <see cref="IActivatedByButton"/>.</summary>
    public SceneObject[] associatedObject = [];

    public SoundData? countDownSfx;
    public bool isPressed;

    public void OnTriggerEnter(Collider other)
    {
        if (isPressed || !LayerUtils.IsInLayer(other.Object.Layer, layerMask)) return;
        isPressed = true;
        button.TweenPosition(Axis.Y, heightButtonPressed, pressTime);
        countDownSfx?.Play();
        foreach (SceneObject target in associatedObject) target.Require<IActivatedByButton>().Activate(other.Object);
    }
}
