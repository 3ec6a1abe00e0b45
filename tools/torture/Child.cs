using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Throngway.Torture;

/// <summary>A started <see cref="ObservedGame"/> and the lines it has printed so far, for the one thread that drives it.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> arrived = new();
    private readonly List<(string Name, JsonElement Value)> lines = [];

    public Child(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["observe", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => arrived.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Every line so far, in order, as its one name and value.</summary>
    public IReadOnlyList<(string Name, JsonElement Value)> Lines
    {
        get
        {
            while (arrived.TryDequeue(out string? text))
            {
                if (!text.StartsWith('{')) continue;
                foreach (JsonProperty line in JsonDocument.Parse(text).RootElement.EnumerateObject()) lines.Add((line.Name, line.Value));
            }
            return lines;
        }
    }

    /// <summary>SIGKILL: nothing in the game hears it, and nothing of it runs after.</summary>
    public void Kill()
    {
        if (!process.HasExited) process.Kill();
        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
