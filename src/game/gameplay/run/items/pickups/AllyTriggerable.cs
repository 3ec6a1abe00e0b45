using CharacterSystem;

namespace CollectSystem;

/// <summary>A fighter who waits on the road and joins the crowd that reaches it.</summary>
public sealed class AllyTriggerable : Component, ITriggerable
{
    public CharacterType characterType;
    public int characterLevel;

    /// <summary>The templates of the waiting figure, one for each type.</summary>
    public List<Character> listCharacter = [];

    public Character? character;
    public bool isCollected;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (isCollected || triggerInfo.Crowd is not { } crowd || triggerInfo.Member is not { } member) return;
        isCollected = true;
        Object.SetActive(false);
        crowd.AddCharacterAtPosition(triggerInfo.triggerPosition with { Y = member.actualY }, characterType, characterLevel);
    }

    protected override void OnCreate()
    {
        foreach (Character template in listCharacter)
        {
            if (template.characterType != characterType) continue;
            character = template.Instantiate(Transform);
            character.SetLevel(characterLevel);
        }
    }
}
