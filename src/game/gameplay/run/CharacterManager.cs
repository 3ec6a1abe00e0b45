using LevelSystem;
using CollectSystem;
using Tavix.PoolSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Audio;

namespace CharacterSystem;

/// <summary>The running crowd. It sits under the player, so that its members travel along in their own local places.</summary>
public sealed class CharacterManager : Component
{
    private const int FirstRing = 2;

    /// <summary>Members of each type made while the level loads, so that a gate's hundred new ones are only taken out.</summary>
    private const int PooledMembers = 200;

    /// <summary>
    /// When joins leave fewer free members of a type than the low mark, its pool is filled again to the spare count over those in
    /// use, a few a frame: pickups and small gates then take spares, and neither a refill nor a join makes a visible hitch.
    /// </summary>
    private const int LowSpareMembers = 50, SpareMembers = 100, RefillPerFrame = 4;

    public int initialCharacterNumber;

    /// <summary>New members are placed within this many member sizes of their pivot.</summary>
    public int maxRandomPositionRadius;

    /// <summary>One template for each type that the road adds.</summary>
    public List<Character> characterPrefabs = [];

    public SoundData? soundSpawn;
    public SoundData? soundDie;

    /// <summary>Called once for each member added or removed.</summary>
    public Action<IntChangeData>? onCharacterNumberChange;

    /// <summary>In order of joining.</summary>
    [Transient] public List<Character> listCharacter = [];

    private readonly Footprints footprints = new();

    /// <summary>The pool of each template, and the count that it is being filled to.</summary>
    private Pool<Character>[] pools = [];
    private int[] refillTo = [];

    // The members' local x added up, so that the label finds the crowd's middle at each change without walking the crowd.
    // Members also move sideways between changes, in the steps of a frame, so the sum is taken afresh at its first reading
    // after each of this component's steps.
    private float sumOfX;
    private bool isSumTaken;
    private int sumFrame;

    [Transient]
    public int CharacterNumber { get; set; }

    /// <summary>The sum of the members' local x.</summary>
    internal float SumOfLocalX
    {
        get
        {
            if (IsSumCurrent) return sumOfX;
            sumOfX = 0;
            foreach (Character member in listCharacter) sumOfX += member.Transform.LocalPosition.X;
            (isSumTaken, sumFrame) = (true, Clock.FrameCount);
            return sumOfX;
        }
    }

    private bool IsSumCurrent => isSumTaken && sumFrame == Clock.FrameCount;

    public void InitPool()
    {
        foreach (Character template in characterPrefabs)
        {
            // Every copy then comes with what a jump needs.
            template.Object.GetOrAdd<MemberMotion>();
            PoolManager.Instance.GetOrCreatePool(template, template).Prewarm(PooledMembers);
        }
        pools = [.. characterPrefabs.Select(template => PoolManager.Instance.GetPool<Character>(template)!)];
        refillTo = new int[pools.Length];
    }

    /// <summary>Empties the crowd without a word, then places the members that every road starts with.</summary>
    public void InitCharacter()
    {
        CharacterNumber = 0;
        foreach (Character member in listCharacter) member.DestroyInstantly();
        listCharacter.Clear();
        (sumOfX, isSumTaken, sumFrame) = (0, true, Clock.FrameCount);
        AddCharacters(Transform.Parent!.Position, initialCharacterNumber, CharacterType.Melee, 0);
    }

    public void AddCharacters(Vector3 pivotPos, int numberAdded, CharacterType characterType, int level)
    {
        float size = GetCharacterPrefabByType(characterType)?.GetSize() ?? throw NoTemplate(characterType);
        SurveyCrowd();
        for (int i = 0; i < numberAdded; i++)
        {
            Vector3 position = CharacterNumber == 0 ? pivotPos : FindRoom(pivotPos, size);
            AddFootprint(AddCharacterAtPosition(position, characterType, level));
        }
    }

    public Character AddCharacterAtPosition(Vector3 position, CharacterType characterType, int level)
    {
        Log.Info("add character");
        Pool<Character> pool = GetPoolByType(characterType) ?? throw NoTemplate(characterType);
        Character member = pool.GetOut();
        member.SetLevel(level);
        member.characterPool = pool;
        member.Transform.SetParent(Transform);
        member.Transform.Position = position;
        member.actualY = position.Y;
        member.ResetAllProperties();
        listCharacter.Add(member);
        AddToSum(member, +1);
        ChangeNumber(+1, soundSpawn);
        return member;
    }

    /// <summary>Ignores one that has already left, so two hazards that touch the same member remove it once.</summary>
    public void DestroyOneParticularCharacter(Character characterToDestroy, bool useVfx)
    {
        int index = listCharacter.LastIndexOf(characterToDestroy);
        if (index < 0) return;
        listCharacter.RemoveAt(index);
        AddToSum(characterToDestroy, -1);
        characterToDestroy.Destroy(useVfx);
        ChangeNumber(-1, soundDie);
    }

    /// <summary>Those that joined last go first.</summary>
    public void DestroyCharacters(int numberSubtract, bool useVfx)
    {
        for (int i = 0; i < numberSubtract && listCharacter.Count > 0; i++) DestroyOneParticularCharacter(listCharacter[^1], useVfx);
    }

    public bool CheckAvailablePosition(Vector3 position)
    {
        SurveyCrowd();
        return footprints.IsFree(position);
    }

    public Pool<Character>? GetPoolByType(CharacterType characterType) =>
        GetCharacterPrefabByType(characterType) is { } template ? PoolManager.Instance.GetPool<Character>(template) : null;

    public Character? GetCharacterPrefabByType(CharacterType characterType)
    {
        foreach (Character template in characterPrefabs)
            if (template.characterType == characterType) return template;
        return null;
    }

    /// <summary>Zero or less. Members that fight or fall do not count.</summary>
    public float GetFurthestCharacterOffsetXLeft() => -ReachTowards(-1);

    /// <summary>Zero or more. Members that fight or fall do not count.</summary>
    public float GetFurthestCharacterOffsetXRight() => ReachTowards(+1);

    public void TurnCharacter(float turnAngle)
    {
        if (LevelController.Instance is not { gameState: GameState.Run }) return;
        Quaternion yaw = Quaternion.Euler(0, turnAngle, 0);
        foreach (Character member in listCharacter)
            if (!member.isHavingEnemy) member.Transform.LocalRotation = yaw;
    }

    public void FireNumberChangeEvent(IntChangeData data) => onCharacterNumberChange?.Invoke(data);

    /// <summary>Leaves the count and the member as they are.</summary>
    public void RemoveFromList(Character character)
    {
        if (listCharacter.Remove(character)) AddToSum(character, -1);
    }

    protected override void OnStart()
    {
        InitPool();
        InitCharacter();
    }

    protected override void OnFixedStep() => isSumTaken = false;

    protected override void OnFrame()
    {
        isSumTaken = false;
        for (int i = 0; i < pools.Length; i++)
        {
            Pool<Character> pool = pools[i];
            if (pool.CountNotUsing < LowSpareMembers) refillTo[i] = Math.Max(refillTo[i], pool.CountUsing + SpareMembers);
            if (pool.CountAll < refillTo[i]) pool.Prewarm(Math.Min(refillTo[i], pool.CountAll + RefillPerFrame));
        }
    }

    protected override void OnLateFrame() => isSumTaken = false;

    private static InvalidOperationException NoTemplate(CharacterType type) => new($"The crowd has no template of type {type}");

    private void ChangeNumber(int by, SoundData? sound)
    {
        CharacterNumber += by;
        FireNumberChangeEvent(new IntChangeData(CharacterNumber - by, CharacterNumber));
        // Not sound.Play(): the controller that it makes would be garbage for each member.
        if (sound != null) SoundPlayer.Play(sound.Reference);
    }

    private void AddToSum(Character member, int sign)
    {
        if (IsSumCurrent) sumOfX += sign * member.Transform.LocalPosition.X;
    }

    private void SurveyCrowd()
    {
        footprints.Clear(listCharacter.Count);
        foreach (Character member in listCharacter) AddFootprint(member);
    }

    private void AddFootprint(Character member) => footprints.Add(member.Transform.Position, 2 * member.GetSize());

    // One try in each ever wider ring keeps the crowd tight without ever searching long.
    private Vector3 FindRoom(Vector3 pivot, float size)
    {
        for (int ring = FirstRing; ring < maxRandomPositionRadius; ring++)
        {
            Vector3 candidate = pivot + (Dice.InsideUnitSphere with { Y = 0 }) * size * ring;
            if (footprints.IsFree(candidate)) return candidate;
        }
        return pivot;
    }

    private float ReachTowards(int side)
    {
        float reach = 0;
        foreach (Character member in listCharacter)
            if (!member.isHavingEnemy) reach = MathF.Max(reach, side * member.Transform.LocalPosition.X);
        return reach;
    }
}
