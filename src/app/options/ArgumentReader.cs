/*
 * Feeds CommandLine.Parse from a queue of raw arguments: NextOption takes a name, then Text or
 * Number takes that option's value. The caller must ask for the value before moving on, as only
 * the current option is kept.
 */
namespace Throngway.App;

/// <summary>Walks through options written as <c>--name</c>, <c>--name value</c> or <c>--name=value</c>.</summary>
public sealed class ArgumentReader(IEnumerable<string> arguments)
{
    private readonly Queue<string> rest = new(arguments);
    private string option = "";
    private string? attached;

    /// <summary>The next option's name, or null at the end.</summary>
    public string? NextOption()
    {
        // A value still attached here was not asked for, as in --verbose=yes.
        if (attached != null) throw new UsageException($"{option} takes no value");
        if (!rest.TryDequeue(out string? argument)) return null;
        (option, attached) = argument.Split('=', 2) is [var name, var value] ? (name, value) : (argument, null);
        return option;
    }

    public string Text()
    {
        string? value = attached;
        attached = null;
        // "--seed -5" reads as -5, but "--scene --verbose" leaves --verbose queued and fails for
        // want of a value.
        if (value == null && rest.TryPeek(out string? next) && !next.StartsWith("--", StringComparison.Ordinal)) value = rest.Dequeue();
        return string.IsNullOrEmpty(value) ? throw new UsageException($"{option} needs a value") : value;
    }

    public int Number()
    {
        string text = Text();
        return int.TryParse(text, out int number) ? number : throw new UsageException($"{option} needs a whole number, not '{text}'");
    }

    public UsageException Unknown() => new($"unknown option '{option}'");
}
