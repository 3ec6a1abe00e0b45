using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.App;

/// <summary>The outermost frame of a program: what stops it from starting becomes one line and an exit code.</summary>
public static class Launcher
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static int Run(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (UsageException problem)
        {
            Complain($"{problem.Message} (see --help)");
            return BadUsage;
        }
        catch (Exception problem) when (problem is StartupException or SettingsException)
        {
            Complain(problem.Message);
            return Failure;
        }
    }

    internal static void Complain(string message) => Console.Error.WriteLine($"{GameSession.Name}: {message}");
}
