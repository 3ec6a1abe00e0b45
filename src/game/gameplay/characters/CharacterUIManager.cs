using System.Globalization;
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
        UpdateText(data.newNumber.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Centres the label on the members' mean x.</summary>
    public void UpdatePos()
    {
        crowd ??= GetInParents<PlayerController>()?.GetInChildren<CharacterManager>();
        if (crowd is not { listCharacter: { Count: > 0 } members }) return;
        float sum = 0;
        foreach (Character member in members) sum += member.Transform.LocalPosition.X;
        Transform.LocalPosition = Transform.LocalPosition with { X = sum / members.Count };
    }

    public void UpdateText(string s) => textCharacterNumber.Text = s;
}
