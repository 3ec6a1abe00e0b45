/*
 * Describes one item of the table: its kind, its number type, its flags, and where its icon and
 * handler come from. The icon and the handler are made on first use and then kept by the row.
 */
using Throngway.Engine.Rendering;

namespace GameItemSystem;

public sealed class GameItemRow
{
    /// <summary>
    /// Must equal the full name under which GameItemDataHandlers registers the base handler, or
    /// rows that name no class would throw.
    /// </summary>
    public const string defaultDataHandlerClassName = "GameItemSystem.GameItemDataHandler";
    public const string defaultParentLinkIcon = "Database/Game Item/Icon";

    public string id = "";
    public GameItemType type;
    public AmountType amountType = AmountType.Long;

    /// <summary>The inventory keeps one entry of it, whose amount grows.</summary>
    public bool isSingleton = true;

    /// <summary>A container, which its handler unpacks into other items.</summary>
    public bool isNested;

    public bool isConsumable = true;
    public string keyName = "";
    public string parentLinkIcon = "";
    public string linkIcon = "";

    /// <summary>The full name of a class known to <see cref="GameItemDataHandlers"/>; empty for the base handler.</summary>
    public string dataHandlerClass = "";

    private Sprite? iconCached;
    private GameItemDataHandler? dataHandler;

    public string Id => id;

    public GameItemType Type => type;

    public AmountType AmountType => amountType;

    public bool IsSingleton => isSingleton;

    public bool IsNested => isNested;

    public bool IsConsumable => isConsumable;

    public string KeyName => keyName;

    /// <summary>
    /// With no parentLinkIcon, a linkIcon of "coin" gives "Database/Game Item/Icon/coin".
    /// </summary>
    public string IconResource => IconPath.Join(parentLinkIcon, defaultParentLinkIcon, linkIcon);

    /// <summary>
    /// A sprite that is no longer alive is loaded again, and a failed load is tried again at the
    /// next read.
    /// </summary>
    public Sprite? Icon => iconCached = iconCached.IfAlive() ?? Resources.Load<Sprite>(IconResource);

    public GameItemDataHandler DataHandler => dataHandler ??= CreateDataHandler();

    /// <summary>
    /// Null empties the cache, so the next read loads from IconResource.
    /// </summary>
    public void SetIcon(Sprite? sprite) => iconCached = sprite;

    private GameItemDataHandler CreateDataHandler()
    {
        GameItemDataHandler handler =
            GameItemDataHandlers.Create(string.IsNullOrEmpty(dataHandlerClass) ? defaultDataHandlerClassName : dataHandlerClass);
        // The handler keeps copies of these, so set the row's id and amountType before its
        // DataHandler is first read.
        GameItemDataHandler.SetInfoToHandle(handler, amountType, id);
        return handler;
    }
}
