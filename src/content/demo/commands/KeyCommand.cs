namespace Throngway.Content;

/// <summary>
/// What a key of a demo screen does. A slow command runs off the main thread, so that the window keeps drawing; one that
/// starts a routine, or that must not share the save with a worker, stays on it.
/// </summary>
internal readonly record struct KeyCommand(Key Key, string Label, Action Run, bool Slow = false)
{
    public static implicit operator KeyCommand((Key Key, string Label, Action Run) command) => new(command.Key, command.Label, command.Run);
}

/// <summary>A page of a demo screen's commands, under its own heading.</summary>
internal sealed record KeyPage(string Heading, params KeyCommand[] Commands);
