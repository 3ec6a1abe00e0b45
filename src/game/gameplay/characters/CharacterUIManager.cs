using PlayerSystem;
using Throngway.Engine.UI;

namespace CharacterSystem;

/// <summary>The count that floats over the crowd.</summary>
public sealed class CharacterUIManager : Component
{
    public Label textCharacterNumber = null!;

    private CharacterManager? crowd;

    public void UpdateCharacterUI(IntChangeData data)
    {
        UpdatePos();
        // Without a string: a gate changes the count once for each member.
        textCharacterNumber.SetNumber(data.newNumber);
    }

    /// <summary>Centres the label on the members' mean x.</summary>
    public void UpdatePos()
    {
        crowd ??= GetInParents<PlayerController>()?.GetInChildren<CharacterManager>();
        if (crowd is not { listCharacter.Count: > 0 and int count }) return;
        Transform.LocalPosition = Transform.LocalPosition with { X = crowd.SumOfLocalX / count };
    }

    public void UpdateText(string s) => textCharacterNumber.Text = s;
}
