namespace Throngway.Content.Data;

/// <summary>A JSON file of the game, as the content check sees it.</summary>
public abstract class ContentFile(string path) : Asset
{
    /// <summary>The registered files are resources in this folder, so that they begin and end with their game.</summary>
    internal const string Folder = "Content File";

    public string Path { get; } = path;

    internal abstract void Check(ContentPlace file);
}

/// <summary>A JSON file that holds a <typeparamref name="T"/>.</summary>
public sealed class ContentFile<T> : ContentFile where T : class
{
    private readonly Action<T, ContentPlace>? rules;

    internal ContentFile(string path, Action<T, ContentPlace>? rules) : base(path) => this.rules = rules;

    /// <summary>
    /// Reads the file anew; null, with each fault logged, when it cannot be read. The rules are left to the content check:
    /// following every reference here would build resources long before they are needed.
    /// </summary>
    public T? Load()
    {
        List<string> problems = [];
        T? content = Read(new ContentPlace(Path, problems));
        problems.ForEach(Log.Error);
        return content;
    }

    internal override void Check(ContentPlace file)
    {
        if (Read(file) is { } content) rules?.Invoke(content, file);
    }

    private T? Read(ContentPlace file)
    {
        if (Resources.Load<TextAsset>(Path) is { } json) return ContentReader.Read<T>(json.Text, file);
        file.Report("there is no such file");
        return null;
    }
}
