/*
 * Keeps two sets of kill zones in opposite states. OnStart shows the set for the unturned bridge;
 * the first Activate, called by ItemButton, swaps the sets and starts the turn.
 */
using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem.ItemWithButton;

/// <summary>A bridge that a button swings into place, swapping one set of kill zones for another.</summary>
public sealed class BridgeWithButton : Component, IActivatedByButton
{
    public SceneObject[] triggerDeathNotActivated = [], triggerDeathActivated = [];
    public Transform[] bridges = [];
    public float rotationActivated, appearDuration;
    public bool isActivated;

    /// <summary>
    /// Resets the zones only: isActivated and the bridges' rotation stay as they are.
    /// </summary>
    public void InitTriggers() => ShowTriggers(activated: false);

    public void Activate(SceneObject activator)
    {
        if (isActivated) return;
        isActivated = true;
        // The zones swap at once, while the bridges take appearDuration to turn.
        ShowTriggers(activated: true);
        foreach (Transform bridge in bridges) bridge.TweenLocalRotation(new Vector3(rotationActivated, 0, 0), appearDuration);
    }

    protected override void OnStart() => InitTriggers();

    private void ShowTriggers(bool activated)
    {
        foreach (SceneObject zone in triggerDeathNotActivated) zone.SetActive(!activated);
        foreach (SceneObject zone in triggerDeathActivated) zone.SetActive(activated);
    }
}
