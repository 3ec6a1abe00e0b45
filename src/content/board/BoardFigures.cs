using CharacterSystem;
using CombatSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Navigation;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Board;

/// <summary>Makes a figure into a fighter of the board: its combat, its health bar and its level badge.</summary>
public static class BoardFigures
{
    public const float GiantScale = 1.6f;

    private const float WalkSpeed = 2.2f;
    private const float BodyRadius = 0.55f;

    /// <summary>It must be more than the radii of any two fighters, or they would touch without being able to strike.</summary>
    private const float Reach = 1.7f;

    private const float CanvasUnit = 0.005f;

    // The bar's canvas hangs at about head height, where no neighbour's body hides it.
    private const float CanvasHeight = 2, BarClearance = 0.55f;

    private static readonly Vector3 BadgeOffset = new(0.66f, 0.4f, -0.7f);

    /// <summary>Both sides start out facing the camera; the player's wheel round when the fight begins.</summary>
    public static Character Add(SceneObject parent, CharacterType type, int level, bool isEnemy, bool isGiant = false)
    {
        Character character = Fighters.AddFigure(parent, type, level, isEnemy);
        float scale = isGiant ? GiantScale : 1;
        character.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        character.Transform.LocalScale = new Vector3(scale);

        // A ranged fighter never walks; its agent only makes the others go round it.
        NavigationAgent agent = character.Object.Add(
            new NavigationAgent { Speed = WalkSpeed, TurnSpeed = 0, Radius = BodyRadius * scale, Enabled = false });
        CharacterCombat fighter = type == CharacterType.Melee ? Melee(agent, Reach * MathF.Sqrt(scale)) : Ranged();
        (fighter.character, fighter.isOnEnemySide) = (character, isEnemy);
        character.Object.Add(fighter);
        AddHealthBar(fighter);
        AddBadge(fighter, scale);
        return character;
    }

    private static MeleeCombat Melee(NavigationAgent agent, float reach) => new()
    {
        agent = agent,
        minDistanceStartFight = reach,
        soundPlayerWeapon = Sounds.Blade,
        soundPlayerNoWeapon = Sounds.Punch,
        soundEnemyWeapon = Sounds.EnemyBlade,
        soundEnemyNoWeapon = Sounds.EnemyPunch,
    };

    private static RangeCombat Ranged() => new() { soundPlayer = Sounds.Shot, soundEnemy = Sounds.EnemyShot };

    private static void AddHealthBar(CharacterCombat fighter)
    {
        AnchoredRect canvas = AddCanvas(fighter, "Health", CanvasUnit);
        canvas.LocalPosition = new Vector3(0, CanvasHeight, 0);
        AnchoredRect bar = canvas.AddImage("Bar", Surfaces.Pill, Palette.Ink).Area.Place(0, 0, 220, 48);
        fighter.healthBarPlayer = bar.AddImage("Player", Surfaces.Pill, Palette.Green).Stretch(9);
        fighter.healthBarEnemy = bar.AddImage("Enemy", Surfaces.Pill, Palette.Red).Stretch(9);
        fighter.healthBarCanvas = canvas.Object;

        float foreshortening = float.CosPi(BattleBoard.CameraAngles.X / 180);
        canvas.Add(new CharacterCanvas
        {
            character = fighter.character,
            healthBar = bar,
            listHeightOffset =
            [
                .. Enumerable.Range(0, BattleBoardSystem.MergeController.maxCharacterLevel + 1)
                    .Select(level => Fighters.Height(fighter.character.characterType, level) - CanvasHeight)
                    .Select(rise => (rise * foreshortening + BarClearance) / CanvasUnit),
            ],
        });
        canvas.Object.SetActive(false);
    }

    private static void AddBadge(CharacterCombat fighter, float scale)
    {
        Tone tone = fighter.isOnEnemySide ? Palette.EnemyRed : fighter is MeleeCombat ? Palette.Melee : Palette.Ranged;
        AnchoredRect badge = AddCanvas(fighter, "Badge", CanvasUnit / scale);
        // A figure in front must not hide the level of the one behind it.
        badge.Require<Canvas>().IsOverWorld = true;
        badge.AddImage("Rim", Surfaces.Pill, Color.White).Place(0, 0, 140, 140).Area.AddImage("Disc", Surfaces.Pill, tone).Stretch(11);
        Label number = badge.AddText("Level", "", 104).Place(0, 2, 112, 150);
        badge.Add(new LevelBadge { Fighter = fighter, Number = number, Group = badge.Add<CanvasGroup>(), Offset = BadgeOffset * scale });
    }

    private static AnchoredRect AddCanvas(CharacterCombat fighter, string name, float unit)
    {
        AnchoredRect canvas = AnchoredRect.Create(name, fighter.Transform);
        canvas.LocalScale = new Vector3(unit);
        canvas.Add(new Canvas { Mode = CanvasMode.World, TakesPointer = false });
        return canvas;
    }
}
