namespace Throngway.Content.Data;

public static class ContentCheck
{
    private const string DataFolder = "data";

    /// <summary>Every problem in the running game's data, a line each, with its file and field.</summary>
    public static List<string> Run()
    {
        List<string> problems = [];
        List<ContentFile> files = Resources.LoadAll<ContentFile>(ContentFile.Folder);
        foreach (ContentFile file in files) file.Check(new ContentPlace(file.Path, problems));
        foreach (string stray in ContentFiles.Under(DataFolder).Except(files.Select(file => file.Path)))
            new ContentPlace(stray, problems).Report("nothing reads this file");
        return problems;
    }
}
