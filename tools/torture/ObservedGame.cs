using System.Text.Json;
using DataSystem.Money;
using GameDataSystem;
using LevelSystem;
using Tavix.SaveGameSystem;
using Throngway.App;
using Throngway.Engine.Hosting;
using Throngway.Playtest;
using UI;

namespace Throngway.Torture;

/// <summary>
/// The game on the headless host with the skilled bot at the pointer, which says on standard output what its progress is,
/// what of it is surely on the disk, and what the level is doing. It plays until it is stopped.
/// </summary>
internal sealed class ObservedGame(bool writerOnThread)
{
    private const string SaveId = "0";

    private Progress? shown, written;
    private string? moment;

    public int Run(GameOptions options) => GameSession.Run(options, session =>
    {
        var host = new HeadlessHost { StartedAt = DateTimeOffset.Now };
        // A window's writer has a thread of its own and real time; on the manual clock it ticks between frames.
        if (writerOnThread) host.Workers.UseThreads();
        var bot = new PlaytestRun(new Plan(PlayerKind.Skilled), host.Input, () =>
        {
            host.Step();
            Observe();
        }, session.Setup.Seed, _ => { });
        session.Play(host, bot.Play);
        return 0;
    });

    private void Observe()
    {
        LevelController? level = LevelController.Instance;
        string now = level is null ? "boot" : level.IsLoading ? "loading" : level.gameState switch
        {
            GameState.Merge => "board",
            GameState.Fight => "battle",
            _ => "road",
        };
        if (now != moment) Print("moment", moment = now);
        if (level is null || SaveGame.GetDatabaseLoggedIn(SaveId) is not { } save) return;
        if (shown is null && level.IsLoading) return;

        // A won level's reward counts from the win: the next start pays it when the game was closed before its screen did.
        var progress = new Progress(LevelDI.GetCurrentLevel(), (long)(MoneyDI.Coin.Amount + LevelRewardPayment.Owed), Progress.ArmyNow());
        if (shown is null) Print("loaded", progress);
        else if (progress != shown) Print("state", progress);
        shown = progress;
        // Once every mark is written, whatever was shown before is on the disk.
        if (progress != written && !save.HasChangesNeedWriteToStorage() && !save.IsStorageServiceHasRunningProcess())
            Print("written", written = progress);
    }

    private static void Print<T>(string name, T value) =>
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, T> { [name] = value }, JsonSerializerOptions.Web));
}
