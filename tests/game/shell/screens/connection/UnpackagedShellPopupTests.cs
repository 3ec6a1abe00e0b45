using ColorPickerSystem;
using NoInternetSystem;

namespace Throngway.Game.Tests;

/// <summary>The no-internet and colour-picker popups in a build that does not hold their windows.</summary>
public sealed class UnpackagedShellPopupTests
{
    // Their openers run while a level loads and on a tap: a missing window must not throw there.
    [Fact]
    public void WithoutTheirWindowsBothPopupsAnswerNothingAndSaySo()
    {
        using var game = new TestGame(setup => CoreSetup.Install(setup));
        game.Step();

        Assert.Null(PopupNoInternetManager.OpenStatic());
        Assert.Null(PopupColorPickerManager.OpenStatic(Color.White));
        Assert.Equal(
            ["popup no internet", "popup color picker"],
            game.TakeErrors().Select(error => error.Split("<color=red>")[1].Split("</color>")[0]));
    }
}
