namespace Throngway.Content.Data;

/// <summary>
/// A field of a content file, and the way to report what is wrong with it: <c>file[2]["linkIcon"].Report("...")</c> adds the line
/// "items.json: [2].linkIcon: ..." to the problems.
/// </summary>
public sealed class ContentPlace
{
    private readonly string file;
    private readonly string path;
    private readonly List<string> problems;

    public ContentPlace(string file, List<string> problems) : this(file, "", problems) { }

    private ContentPlace(string file, string path, List<string> problems) =>
        (this.file, this.path, this.problems) = (file, path, problems);

    internal int ProblemCount => problems.Count;

    public ContentPlace this[string name] => new(file, path == "" ? name : $"{path}.{name}", problems);

    public ContentPlace this[int index] => new(file, $"{path}[{index}]", problems);

    public void Report(string problem) => problems.Add(path == "" ? $"{file}: {problem}" : $"{file}: {path}: {problem}");

    public void Require(bool condition, string problem)
    {
        if (!condition) Report(problem);
    }

    public void RequireResource<T>(string path) where T : class =>
        Require(Resources.Load<T>(path) != null, $"there is no {typeof(T).Name} resource at '{path}'");
}
