/*
 * Sets out a waiting fighter as a child object with a touch volume, an AllyTriggerable, a coloured
 * ring and effects. Build only calls AddAlly, which returns the child so that a derived record can
 * hand it to a component of its own. Check refuses the Null type.
 */
using CharacterSystem;
using CollectSystem;
using Throngway.Content.Data;
using Throngway.Content.Kit;

namespace Throngway.Content.Road.Things;

/// <summary>A fighter who waits in a ring of its colour.</summary>
public record Pickup : RoadThing
{
    private const float Radius = 1;
    private const int TopLevel = 9;

    public CharacterType Type { get; init; } = CharacterType.Melee;

    public int Level { get; init; }

    public override void Build(RoadSite site) => AddAlly(site.Object);

    public override void Check(ContentPlace place)
    {
        place["type"].Require(Type != CharacterType.Null, "must be Melee or Range");
        place["level"].Require(Level is >= 0 and <= TopLevel, $"must be from 0 to {TopLevel}");
    }

    private protected SceneObject AddAlly(SceneObject parent)
    {
        SceneObject ally = parent.AddChild("Pickup").Pointing(-1).Touchable(2 * Radius, Radius);
        ally.Add(new AllyTriggerable { characterType = Type, characterLevel = Level, listCharacter = [Fighters.Display(Type)] });
        // ExitBurst looks for AllyTriggerable on its own object, so both belong on the ally. The
        // effect hangs on the parent because it has to play while the ally is being disabled.
        ally.Add(new ExitBurst { Effect = parent.AddEffect(Effects.Stars, Vector3.UnitY) });
        ally.AddMark(HazardShapes.Ring(Radius, Type == CharacterType.Range ? Palette.Ranged : Palette.Melee));
        ally.AddEffect(Effects.Twinkle, Vector3.UnitY * 0.5f);
        return ally;
    }
}
