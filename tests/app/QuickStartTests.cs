using System.Diagnostics;

namespace Throngway.App.Tests;

/// <summary>
/// How soon the published game lets a player start: one click on the road, at a set time after the launch, and whether it
/// started the run. It times a machine rather than checks the game, so it runs only when THRONGWAY_GAME names the program:
/// THRONGWAY_GAME=$PWD/dist/linux-x64/Throngway dotnet test --project tests/app --filter-class Throngway.App.Tests.QuickStartTests
/// </summary>
public sealed class QuickStartTests
{
    private static readonly TimeSpan ClickAt = TimeSpan.FromSeconds(2);

    /// <summary>Longer than analytics stays buffered.</summary>
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(3);

    [Fact]
    public void AClickTwoSecondsAfterTheLaunchStartsTheRun()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("THRONGWAY_GAME") is not { Length: > 0 }, "THRONGWAY_GAME names no program");
        using var display = new VirtualDisplay();
        var launched = Stopwatch.StartNew();
        using var game = new WindowedGame(display, "--seed", "1");

        if (launched.Elapsed < ClickAt) Thread.Sleep(ClickAt - launched.Elapsed);
        game.Click(new Vector2(0.5f));
        TimeSpan clicked = launched.Elapsed;
        var waited = Stopwatch.StartNew();
        Patience.Until(() => game.Analytics.Contains("\"level_start\"", StringComparison.Ordinal) || waited.Elapsed > Answer);

        Assert.True(game.Analytics.Contains("\"level_start\"", StringComparison.Ordinal),
            $"A click {clicked.TotalSeconds:F2} s after the launch did not start the run");
    }
}
