/*
 * Builds the prize wheel screen and registers the table that feeds it. Install has to be given the
 * setup so that the table is known, and CheckRow tests its rows. AddTo puts a LuckySpinUI on the
 * root and fills it with the wheel and slots from PrizeWheel, the spin buttons, the coin bar and
 * two character prizes. Which prize sits in which slot is not decided here: the slots come back
 * empty.
 */
using GameDataSystem.LuckSpin;
using Tavix.ViewAnimSystem;
using Throngway.Content.Data;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens.Rewards;

/// <summary>The screen of the prize wheel, and the table of its prizes.</summary>
public static class LuckySpinScreen
{
    public const string TableFile = "data/tables/lucky_spin.json";

    private const float SpinSeconds = 3.2f, WheelY = 20, ButtonsY = -640;

    /// <summary>
    /// CheckRow is passed along as the test for a row, so a new rule for the table belongs there.
    /// </summary>
    public static void Install(GameSetup setup) => setup.AddTable<LuckySpinTable, LuckySpinRow>(TableFile, CheckRow);

    public static ViewAnim AddTo(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Lucky Spin");
        root.AddCover();
        LuckySpinUI screen = root.Add(new LuckySpinUI
        {
            spinDuration = SpinSeconds,
            spinCurve = new Curve(new(0, 0, 0, 3), new(1, 1)),
            coinSprite = Icons.Coin,
            characterSprite = PrizeWheel.Recruits,
            soundCollectCoinAds = Sounds.CoinShower,
        });

        AnchoredRect content = root.AddChild("Content").Stretch();
        content.AddRays("Rays", 1700, Palette.Purple.Main).Place(0, WheelY, 1700, 1700);
        content.AddChild("Title").Place(0, 680, 0, 0).AddRibbon("Lucky Spin", 760, Palette.Purple);
        // The stand has no size and serves as the common centre: the wheel turns inside it, while
        // the hub and the pointer are its own children and stay still.
        AnchoredRect stand = content.AddChild("Wheel Stand").Place(0, WheelY, 0, 0);
        (screen.spinWheel, screen.listSlot) = PrizeWheel.AddTo(stand, LuckySpinTable.NumberOfItems);
        AddFreeSpinButton(content, screen);
        screen.buttonSpinAds = content.AddAdButton("Ad Spin", "Spin").Place(245, ButtonsY, 450, 180);
        screen.buttonClose = content.AddCloseButton().At(440, 470);

        (screen.coinBar, screen.textCoin) = root.AddCoinBar();
        screen.listCoins = root.AddCoinsToFly(WheelY);
        (screen.itemMelee, screen.itemMeleeIcon) = AddCharacterPrize(root, "Melee Prize");
        (screen.itemRanger, screen.itemRangerIcon) = AddCharacterPrize(root, "Ranged Prize");
        screen.overlayBlockTouch = root.AddCatcher("Busy");
        screen.viewAnim = Popups.AddView(root, content);
        scene.Add(root.Object);
        return screen.viewAnim;
    }

    /// <summary>
    /// One button has two faces in the same place, the offer and the countdown. Both groups go to
    /// the screen component, which has to show one and hide the other.
    /// </summary>
    private static void AddFreeSpinButton(AnchoredRect content, LuckySpinUI screen)
    {
        screen.buttonFreeSpin = content.AddButton("Free Spin", Palette.Green).Place(-245, ButtonsY, 450, 180);
        AnchoredRect face = screen.buttonFreeSpin.Face;
        screen.freeSpinAvailable = face.AddText("Available", "Free spin", 76).Stretch(30, 0, 30, 0).Object;
        AnchoredRect waiting = face.AddChild("Waiting").Stretch();
        waiting.AddText("Caption", "Free spin in", 42).Place(0, 38, 380, 56);
        // The display is added to the waiting group itself, so it is switched on and off together
        // with the countdown text.
        screen.timeTilNextSpin = waiting.Add(new TimeLeftDisplay { textTime = waiting.AddText("Time", "", 76).Place(0, -24, 380, 90) });
        screen.freeSpinUnavailable = waiting.Object;
    }

    private static (AnchoredRect Item, Image Icon) AddCharacterPrize(AnchoredRect root, string name)
    {
        // The prize starts hidden, and SoundOnShow ties the unlock sound to its appearance, so
        // code that shows it need not play the sound.
        AnchoredRect item = root.AddChild(name).Hidden();
        item.AddRays("Rays", 700);
        AnchoredRect card = item.AddCard("Card").Place(0, 0, 280, 340);
        Image icon = card.AddIcon("Icon", null, 240).At(0, 36);
        // This label is not returned, so code that needs it has to find it under the item.
        card.AddText("Amount", "", 80).Place(0, -108, 240, 96);
        item.Add(new SoundOnShow { Sound = Sounds.Unlock });
        return (item, icon);
    }

    /// <summary>
    /// Each rule is written as "not this kind, or the value is good", so it binds just one kind of
    /// row. A coin row with multiplier 0 fails, but its amount is not looked at; a character row
    /// with amount 0 fails, but its multiplier is not. An unknown name fails the first rule alone.
    /// Names must match exactly, including case.
    /// </summary>
    private static void CheckRow(LuckySpinRow row, ContentPlace place)
    {
        bool isCoin = row.itemName == ItemNameExtension.ToString(ItemNameType.Coin);
        bool isCharacter = row.itemName == ItemNameExtension.ToString(ItemNameType.Character);
        place[nameof(row.itemName)].Require(isCoin || isCharacter, "must be 'coin' or 'character'");
        place[nameof(row.multiplier)].Require(!isCoin || row.multiplier > 0, "must be above 0 for coins");
        place[nameof(row.amount)].Require(!isCharacter || row.amount >= 1, "must be at least 1 for characters");
    }
}
