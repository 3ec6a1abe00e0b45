/*
 * Holds one tip's text, under the id that LevelFailedInfoTable uses as its key.
 */
namespace GameDataTable.LevelFailedInfo;

public sealed class LevelFailedInfoRow
{
    public string id = "";
    public string content = "";

    public string Id => id;

    public string Content => content;
}
