using CharacterSystem;
using CollectSystem;
using GameDataTable.CharacterCombat;
using Throngway.Content.Data;
using Throngway.Content.Figures;
using Throngway.Engine.Hosting;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Content;

/// <summary>The fighters of both sides: their templates, their table and their pictures.</summary>
public static class Fighters
{
    public const string TableFile = "data/tables/characters.json";

    private const float MemberRadius = 0.25f, MemberHeight = 1.5f;
    private const int RoadEnemyLevel = 2;

    private static readonly Portrait iconPortrait = new() { Size = 320, Yaw = 18, Pitch = 16 };
    private static readonly Dictionary<(string Role, CharacterType Type), Character> templates = [];

    static Fighters() => ProcessState.OnReset(templates.Clear);

    /// <summary>The template of the figure that waits on the road and takes one member with it.</summary>
    public static Transform RoadEnemy =>
        Shared("Road Enemy", CharacterType.Melee, root => Dress(root, CharacterType.Melee, RoadEnemyLevel, enemy: true)).Transform;

    /// <summary>A close-up of a member in mid-stride.</summary>
    public static Sprite RunningPicture { get; } = FighterKind.Of(CharacterType.Melee)
        .Picture(0, new Portrait { Size = 448, Yaw = 26, Pitch = 2, Margin = 0.02f }, CharacterAnimType.Run, 0.7f);

    public static void Install(GameSetup setup)
    {
        setup.AddTable<CharacterTable, CharacterRow>(TableFile, CheckRow);
        foreach (CharacterType type in (ReadOnlySpan<CharacterType>)[CharacterType.Melee, CharacterType.Range])
        {
            foreach (int level in Enumerable.Range(0, FighterKind.Levels))
            {
                setup.Resources.Add(
                    $"{CharacterRow.IconFolder}/{CharacterTypeExtension.ToString(type)}_{level}",
                    () => FighterKind.Of(type).Picture(level, iconPortrait, CharacterAnimType.Idle, 0));
            }
        }
    }

    /// <summary>The template of a member of the crowd. It is always the same one, since it is also the id of its pool.</summary>
    public static Character CrowdMember(CharacterType type) => Shared("Member", type, root =>
    {
        root.Layer = Layers.Crowd;
        NormalCharacter member = Dress(root, type, level: 0, enemy: false);
        member.characterLevelManager.Object.Add<PopIn>();
        var middle = new Vector3(0, MemberHeight / 2, 0);
        member.dieVfx = root.AddEffect(Effects.Droplets, middle, FighterKind.Of(type).Team);
        root.Add(new CapsuleCollider { Radius = MemberRadius, Height = MemberHeight, Center = middle, IsTrigger = true });
        root.Add(new Body { Constraints = BodyConstraints.FreezeAll });
        root.Add<TriggerActivator>();
        return member;
    });

    /// <summary>The template of one of ours that only stands there, as in a pickup.</summary>
    public static Character Display(CharacterType type) => Shared("Display", type, root => Dress(root, type, level: 0, enemy: false));

    /// <summary>Adds a child that can show every level of a type. It has no collider and does not fight.</summary>
    public static NormalCharacter AddFigure(SceneObject parent, CharacterType type, int level, bool enemy) =>
        Dress(parent.AddChild($"{type} Figure"), type, level, enemy);

    /// <summary>From the ground to the top of the headgear.</summary>
    public static float Height(CharacterType type, int level) => FighterKind.Of(type).Height(level);

    private static Character Shared(string role, CharacterType type, Func<SceneObject, Character> build) =>
        templates.GetValueOrDefault((role, type)) ?? (templates[(role, type)] = build(SceneObject.Template($"{type} {role}")));

    private static NormalCharacter Dress(SceneObject root, CharacterType type, int level, bool enemy)
    {
        CharacterLevelManager models = root.AddChild("Models").Add(new CharacterLevelManager
        {
            modelSource = FighterKind.Of(type, enemy),
            listLevel = [.. new SceneObject?[FighterKind.Levels]],
            listLevelHead = [.. new Transform?[FighterKind.Levels]],
            listSoundMerge = [.. Enumerable.Range(0, FighterKind.Levels).Select(Sounds.Merge)],
        });
        models.SetLevel(level);
        return root.Add(new NormalCharacter { characterType = type, level = level, characterLevelManager = models });
    }

    private static void CheckRow(CharacterRow row, ContentPlace place)
    {
        place[nameof(row.type)].Require(row.type != CharacterType.Null, "must be a type of fighter");
        place[nameof(row.level)].Require(row.level is >= 0 and < FighterKind.Levels,
            $"must be from 0 to {CharacterTable.maxCharacterLevel}");
        place[nameof(row.damagePerHit)].Require(row.damagePerHit > 0, "must be above 0");
        place[nameof(row.health)].Require(row.health > 0, "must be above 0");
        place[nameof(row.name)].Require(row.name != "", "is missing");
        place[nameof(row.linkIcon)].RequireResource<Sprite>(row.IconResource);
    }
}
