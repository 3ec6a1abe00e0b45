using System.Globalization;
using PlayerSystem;
using Throngway.Engine.UI;

namespace CharacterSystem;

/// <summary>The count that floats over the crowd.</summary>
public sealed class CharacterUIManager : Component
{
    public Label textCharacterNumber = null!;

    private CharacterManager? crowd;
    private bool isOffCentre;

    /// <summary>The label moves before the frame is drawn: once, however many members a gate adds.</summary>
    public void UpdateCharacterUI(IntChangeData data)
    {
        isOffCentre = true;
        UpdateText(data.newNumber.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Centres the label on the members' mean x.</summary>
    public void UpdatePos()
    {
        isOffCentre = false;
        crowd ??= GetInParents<PlayerController>()?.GetInChildren<CharacterManager>();
        if (crowd is not { listCharacter: { Count: > 0 } members }) return;
        float sum = 0;
        foreach (Character member in members) sum += member.Transform.LocalPosition.X;
        Transform.LocalPosition = Transform.LocalPosition with { X = sum / members.Count };
    }

    public void UpdateText(string s) => textCharacterNumber.Text = s;

    protected override void OnLateFrame()
    {
        if (isOffCentre) UpdatePos();
    }
}
