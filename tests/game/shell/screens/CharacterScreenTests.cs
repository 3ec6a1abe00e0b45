/*
 * Checks what the player is shown about fighters: the library's cards, the popup for a newly
 * merged one, and the health bar above one on the board. Each test drives a campaign with clicks,
 * drags and frames, then compares the screen with CharacterTable or with the component's own
 * settings. Levels count from 0 throughout, so an unlocked level of 4 means five fighters.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using GameDataTable.CharacterCombat;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Game.Tests;

public sealed class CharacterScreenTests
{
    [Fact]
    public void TheLibraryOpensOnTheTopOfItsFirstTabWithWhatWasUnlocked()
    {
        using var campaign = new CampaignGame(level: 2, () => LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 4));
        AllCharacterUI library = campaign.Screens.libraryUI.Require<AllCharacterUI>();
        // The first pass leaves the library on the ranged tab, so the second shows that opening
        // returns to melee and to the top.
        for (int opening = 0; opening < 2; opening++)
        {
            campaign.Open(library.viewAnim, CampaignGame.Button("Library"));
            AssertPage(CharacterType.Melee, unlocked: 5);

            ScrollView page = library.GetInChildren<ScrollView>()!;
            // Scrolls away from the top first; otherwise the check after the tab change would pass
            // without any reset.
            campaign.Game.Drag(page.Area.ScreenCenter, page.Area.ScreenCenter + new Vector2(0, 200));
            Assert.True(page.VerticalNormalizedPosition < 0.9f);
            campaign.Game.Click(library.listTabButton[1].button);
            AssertPage(CharacterType.Range, unlocked: 1);
            campaign.Close(library.viewAnim, CampaignGame.Button("Close"));
        }

        void AssertPage(CharacterType type, int unlocked)
        {
            // Compares ten cards in order. With five unlocked, levels 0 to 4 show the unlocked
            // group and 5 to 9 the locked one, never both.
            Assert.Equal(
                Enumerable.Range(0, 10).Select(level => (CharacterTable.GetIcon(type, level), level < unlocked, level >= unlocked)),
                library.GetAllInChildren<CharacterCardUI>()
                    .Select(card => (card.imagePreviewLocked.Sprite, card.unlockedGroup.IsActive, card.lockedGroup.IsActive)));
            Assert.Equal(1, library.GetInChildren<ScrollView>()!.VerticalNormalizedPosition, 0.001);
        }
    }

    [Fact]
    public void AFirstMergePresentsItsFighterAndHoldsTheBoardUntilClosed()
    {
        using var campaign = new CampaignGame(level: 2);
        NewCharacterPopup popup = campaign.Screens.newCharacterPopup.Require<NewCharacterPopup>();
        campaign.SkipToBoard(crowd: 4);
        CharacterRow row = CharacterTable.GetRowById(CharacterType.Melee, 1)!;

        // Two equal fighters of level 0 merge into level 1, the row read above.
        campaign.DragCell(0, 1);
        campaign.Game.RunUntil(() => campaign.Screens.newCharacterPopup.IsOpened);
        Assert.Equal(
            (row.Name, row.Icon, $"{row.DamagePerHit:0}", $"{row.Health:0}"),
            (popup.textCharacterName.Text, popup.imagePreview.Sprite, popup.textDamage.Text, popup.textHealth.Text));
        // The same drag is made twice: under the popup cell 2 keeps its fighter, and after closing
        // it merges into cell 3.
        campaign.DragCell(2, 3);
        Assert.False(campaign.Board.GetCell(2)!.IsEmpty);

        campaign.Close(campaign.Screens.newCharacterPopup, CampaignGame.Button("Continue"));
        campaign.DragCell(2, 3);
        Assert.True(campaign.Board.GetCell(2)!.IsEmpty);
    }

    [Fact]
    public void TheHealthBarStandsAtThePresentLevelsHeightAndFacesTheCamera()
    {
        using var campaign = new CampaignGame(level: 2);
        campaign.SkipToBoard();
        Character fighter = campaign.Board.GetCell(0)!.GetCurrentActiveCharacter()!;
        CharacterCanvas canvas = fighter.GetInChildren<CharacterCanvas>(includeInactive: true)!;
        // The canvas may be inactive on the board, so it is found with inactive children included
        // and switched on before its height is read.
        canvas.Object.SetActive(true);
        float atFirst = canvas.healthBar.AnchoredPosition.Y;

        campaign.Board.SetCellInFo(0, new CellInfo(CharacterType.Melee, 7));
        // Turning the fighter turns its child canvas too, so the step that follows has to bring
        // the canvas back to the camera's direction.
        fighter.Transform.LocalEulerAngles = new Vector3(0, 70, 0);
        campaign.Game.Step();

        Assert.True(canvas.healthBar.AnchoredPosition.Y > atFirst);
        Assert.Equal(canvas.listHeightOffset[7], canvas.healthBar.AnchoredPosition.Y, 0.01);
        Near.Equal(Camera.Main!.Transform.Forward, canvas.Transform.Forward);
    }
}
