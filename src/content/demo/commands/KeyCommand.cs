namespace Throngway.Content;

/// <summary>
/// What a key of a demo screen does. A slow command runs off the main thread, so that the window keeps drawing; one that
/// starts a routine, or that must not share the save with a worker, stays on it. A key with no command is read by the
/// demo's own behaviour, and the screen only names it.
/// </summary>
internal readonly record struct KeyCommand(Key Key, string Label, Action? Run = null, bool Slow = false)
{
    public static implicit operator KeyCommand((Key Key, string Label, Action Run) command) => new(command.Key, command.Label, command.Run);

    public static implicit operator KeyCommand((Key Key, string Label) read) => new(read.Key, read.Label);
}

/// <summary>A page of a demo screen's commands, under its own heading.</summary>
internal sealed record KeyPage(string Heading, params KeyCommand[] Commands);
