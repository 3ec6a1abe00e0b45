namespace ObstacleBehaviourSystem.ItemWithButton;

public interface IActivatedByButton
{
    /// <param name="activator">What pressed the button.</param>
    void Activate(SceneObject activator);
}
