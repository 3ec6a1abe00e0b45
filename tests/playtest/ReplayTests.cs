using GameDataSystem.LuckSpin;
using Throngway.Content;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.Playtest.Tests;

/// <summary>A playtest's seed plays alike whatever moment of a second its stepped clock begins at.</summary>
public sealed class ReplayTests
{
    private static readonly DateTimeOffset Noon = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void TheSkilledBotTakesADueFreeSpinAtOneFrameWhereverInASecondTheClockBegan() =>
        Assert.Equal(FrameOfTheFreeSpin(0.2), FrameOfTheFreeSpin(0.7));

    // The save keeps the last spin's time to the second, so the next one falls due at the turn of a second.
    private static int FrameOfTheFreeSpin(double startFraction)
    {
        using var game = new TestGame(setup =>
        {
            setup.Settings = Settings.Load(GameContent.ShippedSettings);
            GameContent.Install(setup);
        });
        game.Host.StartedAt = IHost.SteppedStart(Noon.AddSeconds(startFraction));
        game.RunUntil(() => Sight.CurrentStage == Stage.Waiting);
        // As an earlier session would have left it: due a second or two after the bot begins.
        double dueAt = Math.Ceiling(game.Host.RealTime) + 1;
        LuckySpinDI.LastTimeFreeSpin = Noon.DateTime.AddSeconds(dueAt).AddMinutes(-LuckySpinDI.MinutesPerFreeSpin);

        int? frame = null;
        new PlaytestRun(new Plan(PlayerKind.Skilled, Levels: 1), game.Host.Input, () =>
        {
            game.Step();
            if (Sight.CurrentStage != Stage.Spin) return;
            frame = Clock.FrameCount;
            throw new OperationCanceledException();
        }, seed: 1, report: _ => { }).Play();
        return frame ?? throw new InvalidOperationException("The bot never opened the wheel");
    }
}
