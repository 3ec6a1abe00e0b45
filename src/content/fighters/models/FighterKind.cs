/*
 * Turns an outfit into models, bullets and pictures for one type and side. Of finds the shared
 * kind, and Make instantiates a level's template, building it and its mesh on first use. Outfit
 * shapes go through Sculpt, which colours them for the team at the roundness asked for. Templates
 * are dropped on a process reset, while meshes stay and serve the rebuilt ones.
 */
using CharacterSystem;
using CombatSystem;
using GameDataTable.CharacterCombat;
using Throngway.Content.Kit;
using Throngway.Engine.Animation;
using Throngway.Engine.Hosting;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Figures;

/// <summary>One type of fighter in one side's colours. The mesh and the template of a level are made when it first appears.</summary>
internal sealed class FighterKind(CharacterType type, bool isEnemy, Tone team) : LevelModelSource
{
    /// <summary>
    /// One more than the highest level, since levels count from 0.
    /// </summary>
    public const int Levels = CharacterTable.maxCharacterLevel + 1;

    private const float GrowthPerLevel = 0.055f, ShadowRadius = 0.42f;

    /// <summary>Level 0 comes by the hundred and the others by the handful, so they can afford rounder shapes.</summary>
    private const float CrowdRoundness = 1, VeteranRoundness = 1.4f, DistantRoundness = 0.65f, PortraitRoundness = 3;

    private const float CrowdSimplerFrom = 34, VeteranSimplerFrom = 60;
    /// <summary>The nearest of a crowd: those behind them show little more than their heads.</summary>
    private const int MostInFullDetail = 40;

    /// <summary>A shooter has one bullet, so it must cross the whole field between two attacks.</summary>
    private const float BulletSpeed = 28, BulletHitRadius = 0.35f;

    private const float HitFlashScale = 0.3f;
    private const string HeadName = "Head";

    private static readonly Vector3 Muzzle = new(0.36f, 0.8f, 0.55f), PointOfImpact = new(0.1f, 0.85f, 0.8f);

    /// <summary>
    /// Of computes positions in this list: ours first, then the enemy's, each with Melee before
    /// Range.
    /// </summary>
    private static readonly FighterKind[] all =
    [
        new(CharacterType.Melee, isEnemy: false, Palette.Melee),
        new(CharacterType.Range, isEnemy: false, Palette.Ranged),
        new(CharacterType.Melee, isEnemy: true, Palette.EnemyRed),
        new(CharacterType.Range, isEnemy: true, Palette.EnemyOrange),
    ];

    /// <summary>
    /// Indexed by level, so each list needs an outfit for all of the Levels.
    /// </summary>
    private readonly Outfit[] outfits = type == CharacterType.Melee ? MeleeOutfits.ByLevel : RangedOutfits.ByLevel;
    private readonly Mesh?[] meshes = new Mesh?[Levels];
    private readonly SceneObject?[] templates = new SceneObject?[Levels];

    static FighterKind() => ProcessState.OnReset(() => Array.ForEach(all, kind => Array.Clear(kind.templates)));

    public Tone Team => team;

    /// <summary>
    /// Relies on Melee being 0 and Range 1: an enemy Range is 1 + 2 = 3. Other types, Null among
    /// them, throw.
    /// </summary>
    public static FighterKind Of(CharacterType type, bool isEnemy = false) => type is CharacterType.Melee or CharacterType.Range
        ? all[(int)type + (isEnemy ? 2 : 0)]
        : throw new ArgumentOutOfRangeException(nameof(type), type, "There is no fighter of this type");

    /// <summary>
    /// Top is measured at the size of level 0, so it grows with the model: level 2 is 1 + 2 * 0.055
    /// = 1.11 times as tall.
    /// </summary>
    public float Height(int level) => outfits[level].Top * Scale(level);

    public override (SceneObject Model, Transform Head) Make(int level, Transform parent)
    {
        SceneObject model = (templates[level] ??= BuildTemplate(level)).Instantiate(parent);
        // BuildTemplate must add a child of this name, as the result is taken to be found.
        return (model, model.Transform.Find(HeadName)!);
    }

    /// <summary>A still of one moment of an animation, rendered when it is first drawn.</summary>
    public Sprite Picture(int level, Portrait portrait, CharacterAnimType animation, float moment) =>
        new(new Texture(portrait.Size, portrait.Size, pixels =>
        {
            // The moment is a share of the clip, as in Moves. The mesh is sculpted anew for the
            // portrait, and the cached one is left alone.
            BakedPose pose = Moves.With(outfits[level].Attack).PoseAt(CharacterAnimNameExtension.ToString(animation), moment);
            portrait.Render(Sculpt(outfits[level].Sculpt, PortraitRoundness), pose).Pixels.CopyTo(pixels);
        }));

    private static float Scale(int level) => 1 + GrowthPerLevel * level;

    private SceneObject BuildTemplate(int level)
    {
        var model = SceneObject.Template($"Level {level}");
        model.SetActive(false);
        // Scales the whole model, so the head and muzzle points below can be given at the size of
        // level 0.
        model.Transform.LocalScale = new Vector3(Scale(level));
        model.AddChild(HeadName, Rig.HeadCentre);
        model.Add(new AnimatedModel { Mesh = meshes[level] ??= BuildMesh(level), ShadowRadius = ShadowRadius });
        Animator animator = model.Add(new Animator { Set = Moves.With(outfits[level].Attack), OutOfStep = true });
        model.Add(new CharacterAnimController { animator = animator });
        model.Add<AnimationEventAdapter>();
        CharacterVfxManager effects = model.Add(new CharacterVfxManager { hitVfx = BuildHitEffect() });
        // An outfit without a shot leaves the bullet and its spawn point unset. The muzzle is a
        // child of the model and so moves out as levels grow.
        if (outfits[level].Shot is { } shot)
            (effects.bullet, effects.bulletSpawnPoint) = (BuildBullet(shot), model.AddChild("Muzzle", Muzzle).Transform);
        return model;
    }

    private Mesh BuildMesh(int level)
    {
        Mesh mesh = Sculpt(outfits[level].Sculpt, level == 0 ? CrowdRoundness : VeteranRoundness);
        mesh.Simpler = Sculpt(outfits[level].Sculpt, DistantRoundness);
        (mesh.SimplerFrom, mesh.SimplerAfter) = (level == 0 ? CrowdSimplerFrom : VeteranSimplerFrom, MostInFullDetail);
        return mesh;
    }

    private Mesh Sculpt(Action<Sculptor> shapes, float roundness)
    {
        // A fresh sculptor for each mesh, since shapes pile up in its builder.
        var sculptor = new Sculptor(team, isEnemy, roundness);
        shapes(sculptor);
        return sculptor.Mesh.Build(shapes.Method.Name);
    }

    private SceneObject BuildHitEffect()
    {
        var hit = SceneObject.Template("Hit");
        hit.Transform.LocalPosition = PointOfImpact;
        // Must not play by itself when shown. The flash below needs no such setting, because
        // AddEffect starts looping effects only.
        hit.Add(new ParticleEmitter { Effect = Effects.Sparks, PlayOnEnable = false });
        hit.AddEffect(Effects.Flash, tint: Palette.Gold.Light).Transform.LocalScale = new Vector3(HitFlashScale);
        return hit;
    }

    private Bullet BuildBullet(Action<Sculptor> shot)
    {
        var bullet = SceneObject.Template("Bullet");
        bullet.Add(new MeshRenderer { Mesh = Sculpt(shot, VeteranRoundness) });
        // Trail loops, so AddEffect lets it play as soon as the bullet is shown. It has no palette
        // and takes the team's light tone.
        bullet.AddEffect(Effects.Trail, tint: team.Light);
        return bullet.Add(new Bullet { bulletSpeed = BulletSpeed, minDistanceEffect = BulletHitRadius });
    }
}
