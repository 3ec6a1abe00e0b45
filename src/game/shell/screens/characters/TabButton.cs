using CharacterSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>One tab of the library: its two looks and its page.</summary>
public sealed class TabButton : Component
{
    public Button button = null!;
    public CharacterType characterType;
    public SceneObject activeGroup = null!;
    public SceneObject inactiveGroup = null!;
    public SceneObject tabGroup = null!;
    public Transform listCardContainer = null!;

    public void SetActive(bool flag)
    {
        activeGroup.SetActive(flag);
        inactiveGroup.SetActive(!flag);
    }
}
