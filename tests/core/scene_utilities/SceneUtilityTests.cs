/*
 * Checks small scene helpers against a TestGame whose host records opened links and takes
 * simulated pointer and finger input. Input is set first and followed by a step, after which the
 * pointer check is read.
 */
using Tavix.Editors.GameCapture;
using Tavix.Utilities;
using Throngway.Engine.UI;

namespace Throngway.Core.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATextMessageLinkKeepsItsNumberAndMessageInTheirPlaces()
    {
        OpenAppCrossPlatform.OpenSMS("0912345678", "Hi & bye");
        OpenAppCrossPlatform.OpenSMS("+84 9&body=x", "ok");
        // The ampersand and equals sign are escaped in number and message alike; left raw,
        // "9&body=x" could pass for a query parameter of its own.
        Assert.Equal([new Uri("sms:0912345678?body=Hi%20%26%20bye"), new Uri("sms:%2B84%209%26body%3Dx?body=ok")], game.Host.OpenedLinks);
        Assert.Empty(game.TakeLog(LogLevel.Warning));
        Assert.Throws<ArgumentNullException>(() => OpenAppCrossPlatform.OpenSMS("1", null!));
    }

    [Theory]
    [InlineData("com.example.game", "com.example.game")]
    [InlineData("a b&c=1~é", "a%20b%26c%3D1~%C3%A9")]
    public void AStoreLinkIsLoggedWithItsIdPercentEncoded(string id, string encoded)
    {
        OpenAppCrossPlatform.OpenAppMarket(id);
        Assert.Contains("Url: market://details?id=" + encoded, game.TakeLog(LogLevel.Info));
        Assert.Equal([new Uri("market://details?id=" + encoded)], game.Host.OpenedLinks);
    }

    [Fact]
    public void ThePointerIsOverTheInterfaceOnlyWhereAnElementTakesIt()
    {
        Assert.False(PointerOverUIChecker.IsOverUI());
        AnchoredRect screen = AnchoredRect.Create("Canvas");
        screen.Add<Canvas>();
        // The panel covers 100 by 100 units from the bottom left corner, so (50, 50) lies on it
        // and (300, 300) lies outside.
        screen.AddChild("Panel").Dock(Anchor.BottomLeft, 0, 0, 100, 100).Add<Image>();
        game.Host.Input.MovePointer(new Vector2(50, 50));
        game.Step();
        Assert.True(PointerOverUIChecker.IsOverUI());
        game.Host.Input.MovePointer(new Vector2(300, 300));
        game.Step();
        Assert.False(PointerOverUIChecker.IsOverUI());

        // Of two fingers only the first counts.
        game.Host.Input.PutFinger(1, new Vector2(300, 300));
        game.Host.Input.PutFinger(2, new Vector2(50, 50));
        game.Step();
        Assert.False(PointerOverUIChecker.IsOverUI());
        // With finger 1 gone, finger 2 at (50, 50) is the one that counts.
        game.Host.Input.LiftFinger(1);
        game.Step(2);
        Assert.True(PointerOverUIChecker.IsOverUI());
    }

    [Fact]
    public void ARunnerHostsRoutines()
    {
        int steps = 0;
        new SceneObject("runner").Add<CoroutineRunner>().StartRoutine(Count());
        // The routine runs to its first yield inside StartRoutine, so one step is counted before
        // any frame; three frames then make four.
        Assert.Equal(1, steps);
        game.Step(3);
        Assert.Equal(4, steps);

        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }
}
