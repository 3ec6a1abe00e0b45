// A process for the tests to kill. It saves round after round into the data directory that it is given, from the background
// writer and from two other threads at once, and prints the number of each round that it knows to be on the disk. A second
// argument ends it by itself after that many rounds of its own, whichever round the disk held when it began.
using System.Diagnostics;
using Tavix.SaveGameSystem;
using Throngway.Engine.Hosting;
using Throngway.Scribbler;

var host = new HeadlessHost();
var setup = new GameSetup { DataDirectory = args[0], LogSink = host };
Scribbles.Install(setup);
host.Workers.UseThreads();
GameLoop.Start(host, setup);
Database database = SaveGame.Login();

int latest = Scribbles.WriteNextRound(database);
_ = Workers.Start("Saver", TimeSpan.FromMilliseconds(7), () =>
{
    database.SaveAllChangesImmediately();
    return true;
});

// Bounded, in case whoever should kill it has died first.
int rounds = args.Length > 1 ? int.Parse(args[1]) : int.MaxValue;
var running = Stopwatch.StartNew();
for (int written = 1; written < rounds && running.Elapsed < TimeSpan.FromMinutes(1); written++, latest = Scribbles.WriteNextRound(database))
{
    if (latest % 3 == 0)
    {
        database.SaveAllChangesImmediately();
        Console.WriteLine(latest);
    }
    host.Step();
    PrintErrors();
    Thread.Sleep(1);
}
// The writer's threads may have failed after the last round's look.
PrintErrors();

void PrintErrors() => host.TakeLog(level => level >= LogLevel.Error).ForEach(Console.Error.WriteLine);
