/*
 * Prints the help, takes a single measure in this process, or starts a process for each pair of
 * several.
 */
using Throngway.App;
using Throngway.Bench;

return Launcher.Run(() =>
{
    switch (BenchCommand.Parse(args))
    {
        case null:
            Console.WriteLine(BenchCommand.Help);
            return 0;
        case { IsSingle: true } command:
            return Measure.Here(command.Crowds[0], command.Hosts[0], command.Frames);
        case var command:
            return Measure.EachApart(command);
    }
});
