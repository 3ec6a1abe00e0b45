using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using LevelSystem;
using Tavix.RxSystem;
using Throngway.Content.Levels;

namespace Throngway.Game.Tests.Battle;

/// <summary>The real game at a board with a chosen army. Armies are written as formations are: "m1 . r0" fills the cells 0 and 2.</summary>
public abstract class BoardTest : IDisposable
{
    private CampaignGame? campaign;

    private protected CampaignGame Campaign => campaign!;

    protected TestGame Game => Campaign.Game;

    protected BattleBoardManager Board => Campaign.Board;

    /// <summary>What the cells hold. It fails unless each shows exactly that figure, standing at home.</summary>
    protected string Army => string.Join(' ', Board.mergeCells.Select(Describe)).TrimEnd('.', ' ');

    public void Dispose()
    {
        campaign?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CellInfo Parse(string word) =>
        word == "." ? CellInfo.Empty : new CellInfo(word[0] == 'm' ? CharacterType.Melee : CharacterType.Range, word[1] - '0');

    protected MergeCellManager Cell(int id) => Board.GetCell(id)!;

    /// <param name="enemies">Rows to meet in place of the level's own formation.</param>
    protected void Boot(int level = 2, Action? prepareSave = null, string[]? enemies = null, string settings = "{}")
    {
        campaign = new CampaignGame(level, prepareSave, settings, setup =>
        {
            string name = $"{BattleLevelManager.NamePrefix}{level}";
            if (enemies != null)
                setup.Resources.Add($"{BattleLevelManager.Folder}/{name}", () => Formations.Build(name, new Formation(level, enemies)));
        });
    }

    protected void Arrive(string army, int level = 2, Action? prepareSave = null, string[]? enemies = null)
    {
        Boot(level, prepareSave, enemies);
        Campaign.SkipToBoard();
        Place(army);
    }

    protected void Place(string army)
    {
        string[] words = army.Split(' ');
        foreach (MergeCellManager cell in Board.mergeCells)
        {
            // As in play, a cell empties before it takes a fighter of another type.
            cell.SetCellInfo(CellInfo.Empty, false);
            cell.SetCellInfo(Parse(words.ElementAtOrDefault(cell.id) ?? "."), false);
        }
        Game.Step();
    }

    protected static void UnlockEverything()
    {
        LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, MergeController.maxCharacterLevel);
        LevelDI.SetMaxLevelUnlocked(CharacterType.Range, MergeController.maxCharacterLevel);
    }

    /// <summary>Presses Fight, and answers every result announced until a while after the first, and how long that one took.</summary>
    protected (List<LevelCompleteInfo> Results, float Seconds) FightItOut()
    {
        List<LevelCompleteInfo> results = [];
        GlobalStream.Player.onPlayerCompleteLevel.Subscribe(results.Add);
        float start = Clock.Time;
        Game.Click(Campaign.Hud.buttonFight);
        Game.RunUntil(() => results.Count > 0, 60);
        float seconds = Clock.Time - start;
        Game.RunUntil(() => Campaign.Screens.LevelWinUI.IsOpened);
        return (results, seconds);
    }

    private static string Describe(MergeCellManager cell)
    {
        List<Character> shown = [.. cell.Characters.Where(figure => figure.Object.IsActive)];
        Assert.Equal(cell.IsEmpty ? [] : [cell.GetCellInfo()], shown.Select(figure => new CellInfo(figure.characterType, figure.level)));
        Assert.All(shown, figure => Assert.Equal(Vector3.Zero, figure.Transform.LocalPosition));
        return cell.IsEmpty ? "." : $"{(cell.characterType == CharacterType.Melee ? 'm' : 'r')}{cell.characterLevel}";
    }
}
