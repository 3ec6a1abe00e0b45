/*
 * Exercises the coin counter and the item widgets against balances in a running game. The
 * constructor starts the game, then puts a counter on an instantiated screen; the tests change
 * balances through MoneyDI and read the counter's text through Shown. A plus effect lets that text
 * count up apart from the balance until the effect ends, and finished counts the callbacks that
 * report its end.
 */
using DataSystem.Money;
using GameItemSystem;
using GameItemSystem.UI;
using MoneyDisplayerSystem;
using Tavix.UI;
using Throngway.Content.Kit;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;

namespace Throngway.Content.Tests;

public sealed class MoneyDisplayTests : IDisposable
{
    private readonly TestGame game;
    private readonly AnchoredRect screen;
    private readonly MoneyDisplayer counter;
    private int finished;

    public MoneyDisplayTests()
    {
        game = new TestGame(setup =>
        {
            setup.Settings = Settings.Load(GameContent.ShippedSettings);
            GameContent.Install(setup);
            setup.Scenes[setup.FirstScene = "Sound only"] = SoundObjects.AddTo;
        });
        game.Step();
        screen = Widgets.Screen("Screen").Instantiate();
        counter = screen.AddCoinCounter();
        game.Step();
    }

    private string Shown => counter.textAmount.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChangeShowsAFrameLaterOrAtOnceWhileHiddenAndOnlyForItsCurrency()
    {
        Earn(30);
        MoneyDI.Gem.Plus(7, "test", "test");
        game.Step(2);
        Assert.Equal("30", Shown);

        counter.Object.SetActive(false);
        MoneyDI.Coin.SetAmount(12.5m, "test", "test");
        // No step in between: a hidden counter must not wait for a frame.
        Assert.Equal("12.5", Shown);
    }

    [Fact]
    public void EarningWithAPlusEffectCountsUpInsteadOfJumping()
    {
        Earn(50.5m);
        // Started in the same frame as the earning, before the counter has shown 50.5, so the text
        // can climb from 0.
        counter.ShowPlusEffect(screen, () => finished++);
        List<decimal> steps = [];
        game.RunUntil(() =>
        {
            steps.Add(decimal.Parse(Shown));
            return finished == 1;
        });
        Assert.Equal(steps.Order(), steps);
        // The first gains are 3 each, where a jump would show 50.5 at once.
        Assert.Equal([0, 3, 6], steps.Distinct().Take(3));
        Assert.Equal(("50.5", false), (Shown, counter.IsPlusEffectPlaying));
    }

    [Fact]
    public void TheBalanceReturnsOnlyAfterTheLastOfOverlappingEffects()
    {
        // Opens an effect by hand that outlasts the flying one, so the text stays at 20 although
        // the balance is still 0; only its end brings the 0 back.
        counter.BeginCustomPlusEffect();
        counter.ShowPlusEffect(screen, 20, () => finished++);
        game.RunUntil(() => finished == 1);
        Assert.Equal("20", Shown);
        counter.EndCustomPlusEffect();
        Assert.Equal("0", Shown);

        counter.PlusAnimationAmount(5);
        // The end that follows has no begin: it is logged, and the added 5 gives way to the
        // balance.
        counter.EndCustomPlusEffect();
        Assert.Equal(["countPlusEffectPlaying nhỏ hơn 0"], game.TakeErrors());
        Assert.Equal("0", Shown);
    }

    [Fact]
    public void WithNothingToFlyOrNothingToFlyWithItCompletesAtOnce()
    {
        // A negative amount, an unchanged balance and a missing effect each call back at once,
        // which makes 3.
        counter.ShowPlusEffect(screen, -1, () => finished++);
        counter.ShowPlusEffect(screen, () => finished++);
        counter.emissionAndFlyEffect = null;
        Earn(10);
        Assert.Equal("10", Shown);
        counter.ShowPlusEffect(screen, 10, () => finished++);
        Assert.Equal((3, "10", false), (finished, Shown, counter.IsPlusEffectPlaying));
    }

    [Fact]
    public void ABalanceBeyondWhatTheCellsCanCarryStillFliesAndEndsOnTheBalance()
    {
        Earn(1e20m);
        counter.ShowPlusEffect(screen, () => finished++);
        game.RunUntil(() => finished == 1);
        Assert.Equal(MoneyFormat.Format(1e20m), Shown);
    }

    /// <summary>
    /// Rounding would turn 999.9 into 1000; the fraction is dropped instead.
    /// </summary>
    [Theory]
    [InlineData(1234, "1.2K")]
    [InlineData(999.9, "999")]
    public void TheShortFormCuts(decimal amount, string text)
    {
        counter.useAbbreviated = true;
        counter.SetAnimateAmount(amount);
        Assert.Equal(text, Shown);
    }

    [Fact]
    public void AnAmountTextFollowsItsItem()
    {
        Label text = screen.AddText("Gems", "");
        screen.Add(new GameItemAmountDisplayer { id = "gem", textAmount = text, textAmountFormat = "x{0}" });
        game.Step();
        Assert.Equal("x0", text.Text);
        MoneyDI.Gem.Plus(4.7m, "test", "test");
        Earn(9);
        // The 4.7 gems are cut to 4, and the coins earned after them leave this text alone.
        Assert.Equal("x4", text.Text);
    }

    [Fact]
    public void AnItemWidgetShowsItsInstanceAndWaitsWithoutOne()
    {
        GameItemUI widget = screen.Add(new GameItemUI { id = "coin", imageIcon = screen.AddIcon("Icon", null), textAmount = screen.AddText("N", "") });
        // With no instance, the widget keeps the id it was given.
        widget.UpdateUI();
        Assert.Equal("coin", widget.Id);

        widget.gameItemData = new GameItemData("gem");
        widget.UpdateUI();
        Assert.Equal(("gem", "1", Icons.Gem), (widget.id, widget.textAmount.Text, widget.Icon));
    }

    [Fact]
    public void ItemCellsShowTheIconOfTheirOwnPlay()
    {
        GameItemEmissionAndFlyEffectUI effect =
            screen.AddChild("Items").Add(new GameItemEmissionAndFlyEffectUI { cellPrefab = counter.emissionAndFlyEffect!.cellPrefab });
        // The two plays overlap, so the second must not repaint the first one's cell.
        effect.Play("gem", screen, screen, 1, null, null);
        effect.Play("coin", screen, screen, 1, null, null);
        Assert.Equal([Icons.Gem, Icons.Coin], effect.GetAllInChildren<Image>().Select(cell => cell.Sprite));
    }

    private static void Earn(decimal amount) => MoneyDI.Coin.Plus(amount, "test", "test");
}
