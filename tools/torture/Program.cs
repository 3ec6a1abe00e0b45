using Throngway.App;
using Throngway.Torture;

// torture kills N DIR [SEED]: the harness. torture observe ...: one game that it starts and kills.
return Launcher.Run(() => args switch
{
    ["kills", var count, var directory, .. var rest] =>
        new KillRun(Path.GetFullPath(directory), int.Parse(count), rest is [var seed] ? int.Parse(seed) : Environment.TickCount).Run(),
    ["observe", "--data-dir", var directory, "--seed", var seed, var writer] =>
        new ObservedGame(writer == "--threads").Run(new GameOptions { DataDirectory = directory, Seed = int.Parse(seed) }),
    _ => Usage(),
});

static int Usage()
{
    Console.Error.WriteLine("Usage: torture kills N DIR [SEED]");
    return Launcher.BadUsage;
}
