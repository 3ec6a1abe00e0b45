/*
 * Plays the "UI Demo" scene by clicking its buttons: the coin counter, the popup and three kinds
 * of toast. Each test case boots its own game and gives it two frames before the first click.
 * Results are read from the counter's text, the money store and the canvas raycast, after running
 * the game long enough for the animation concerned.
 */
using DataSystem.Money;
using MoneyDisplayerSystem;
using Tavix.SaveGameSystem;
using Tavix.ToastSystem;
using Tavix.SceneTransitionerSystem;
using Throngway.Engine.Storage;
using Throngway.Engine.UI;

namespace Throngway.Content.Tests;

public sealed class UiDemoTests : IDisposable
{
    private readonly TestGame game = new(setup =>
    {
        setup.Settings = Settings.Load(GameContent.ShippedSettings);
        GameContent.Install(setup);
        setup.FirstScene = "UI Demo";
    });

    public UiDemoTests() => game.Step(2);

    /// <summary>
    /// Looked up on each read, because a scene reload replaces the displayer and a stored one would
    /// be the destroyed object.
    /// </summary>
    private static MoneyDisplayer Counter => World.Find<MoneyDisplayer>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FlownCoinsAreHeardAndOutlastAReloadAndARestartOutsideThePlayersSave()
    {
        Click("From the pot");
        // The text still reads 0 right after the click; the 50 shows up some frames later.
        Assert.Equal("0", Counter.textAmount.Text);
        game.RunUntil(() => Counter.textAmount.Text == "50");
        Assert.Contains(game.Host.TakeSounds(), sound => sound.Contains(nameof(Sounds.CoinCollect)));

        // The old displayer is held so that its end proves the reload took place. The reload is
        // clicked right after the second 50, and 50 + 50 = 100 must still come out.
        MoneyDisplayer before = Counter;
        Click("From here");
        Click("Reload scene");
        game.RunUntil(() => !before.IsAlive() && SceneTransitioner.Current is null);
        Assert.Equal("100", Counter.textAmount.Text);

        game.Restart();
        game.Step(2);
        Assert.Equal("100", Counter.textAmount.Text);
        // No player is logged in, so the 100 that survived the restart was not kept in a player's
        // save.
        Assert.False(SaveGame.IsLoggedIn("0"));
    }

    [Fact]
    public void ThePopupBlocksTheButtonsBeneathUntilItIsClosed()
    {
        Click("Popup");
        game.Run(0.5);
        Click("From here");
        // The click aimed at the button landed on the popup, so no coin was added.
        Assert.Equal(0, MoneyDI.Coin.Amount);

        Click("Close");
        game.Run(0.5);
        Click("From here");
        Assert.Equal(50, MoneyDI.Coin.Amount);
    }

    [Theory]
    [InlineData("Stacked toast", typeof(ToastMultiple))]
    [InlineData("Queued toast", typeof(ToastSingle))]
    [InlineData("Rising toast", typeof(ToastFlyUp))]
    public void AToastStaysToBeReadLetsThePointerThroughAndGoes(string button, Type kind)
    {
        Click(button);
        game.Run(0.6);
        // The toast's type arrives as a runtime value, so the component is picked with
        // `IsInstanceOfType` and not with a type argument.
        Label text = World.FindAll<Component>().Single(kind.IsInstanceOfType).GetInChildren<Label>()!;
        Assert.Equal(1, text.GetInParents<CanvasGroup>()!.Alpha, 0.01);
        // Whatever lies topmost at the text's centre must not be on the toast layer; hitting
        // nothing at all passes too.
        Assert.NotEqual(SortingLayers.Toasts, CanvasRaycast.Topmost(TestGame.CenterOf(text))?.GetInParents<Canvas>()!.SortingLayer);
        game.RunUntil(() => !text.IsActiveAndEnabled, 3);
    }

    private void Click(string name) => game.Click(World.FindAll<Button>().Single(button => button.Name == name));
}
