using CharacterSystem;
using GameDataSystem.MergeBoardData;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;

namespace BattleBoardSystem;

/// <summary>One cell of the board. It owns a figure of each type and shows the one that it holds.</summary>
public sealed class MergeCellManager : Component
{
    private const float PopFromScale = 0.45f;
    private const float PopSeconds = 0.35f;

    public List<Character> characters = [];

    /// <summary>The spawn effect of each of the <see cref="characters"/>.</summary>
    public List<ParticleEmitter?> VfxSpawn = [];

    public ParticleEmitter? vfxMergeable;

    /// <summary>The cell's number, which is also its key in the save.</summary>
    public int id;

    public CharacterType characterType = CharacterType.Null;
    public int characterLevel;

    private Tween? pop;

    public IReadOnlyList<Character> Characters => characters;

    public bool IsEmpty => characterType == CharacterType.Null;

    public CellInfo GetCellInfo() => new(characterType, characterLevel);

    public void SetCellInfo(CellInfo cellInfo, bool enableFx)
    {
        (characterType, characterLevel) = cellInfo;
        SpawnCharacter(enableFx);
        GetInParents<BattleBoardManager>()?.UpdateMergeableCells();
    }

    public Character? GetCurrentActiveCharacter() => IndexOfContent() is >= 0 and var index ? characters[index] : null;

    public void SpawnCharacter(bool enableFx)
    {
        pop?.Kill(complete: true);
        int shown = IndexOfContent();
        if (shown >= 0) characters[shown].SetLevel(characterLevel);
        for (int i = 0; i < characters.Count; i++) characters[i].Object.SetActive(i == shown);
        if (shown < 0 || !enableFx) return;

        VfxSpawn.ElementAtOrDefault(shown)?.Play();
        Transform figure = characters[shown].Transform;
        Vector3 fullSize = figure.LocalScale;
        figure.LocalScale = fullSize * PopFromScale;
        pop = figure.TweenScale(fullSize, PopSeconds).SetEase(Ease.OutBack);
    }

    public void SetSelectedStatus(bool flag) => Require<MeshRenderer>().Enabled = flag;

    public void SetMergeableStatus(bool flag) => vfxMergeable?.Object.SetActive(flag);

    private int IndexOfContent()
    {
        for (int i = 0; i < characters.Count; i++)
        {
            if (characters[i].characterType == characterType) return i;
        }
        return -1;
    }
}
