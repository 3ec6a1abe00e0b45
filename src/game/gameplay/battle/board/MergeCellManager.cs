using CharacterSystem;
using GameDataSystem.MergeBoardData;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;

namespace BattleBoardSystem;

/// <summary>One cell of the board. It owns a figure of each type and shows the one that it holds.</summary>
public sealed class MergeCellManager : Component
{
    public List<Character> characters = [];

    /// <summary>The spawn effect of each of the <see cref="characters"/>.</summary>
    public List<ParticleEmitter?> VfxSpawn = [];

    public ParticleEmitter? vfxMergeable;

    /// <summary>The cell's number, which is also its key in the save.</summary>
    public int id;

    public CharacterType characterType = CharacterType.Null;
    public int characterLevel;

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

    /// <summary>An empty cell hides its figures; otherwise only the figure of the cell's type is touched.</summary>
    public void SpawnCharacter(bool enableFx)
    {
        int shown = IndexOfContent();
        if (shown < 0)
        {
            foreach (Character figure in characters) figure.Object.SetActive(false);
            return;
        }
        characters[shown].Object.SetActive(true);
        characters[shown].SetLevel(characterLevel);
        if (enableFx) VfxSpawn.ElementAtOrDefault(shown)?.Play();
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
