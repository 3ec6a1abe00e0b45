/*
 * Registers the item table together with the check of its rows, and adds three icons as resources
 * under the rows' default icon path. CheckRow reports each problem at the place of the field it
 * concerns.
 */
using GameItemSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Data;

/// <summary>The item table and its icons.</summary>
public static class ItemContent
{
    public const string File = "data/tables/game_items.json";

    public static void Install(GameSetup setup)
    {
        setup.AddTable<GameItemTable, GameItemRow>(File, CheckRow);
        // The icon is given as a function, so Icons.Coin is read when that function is called and
        // not during Install.
        setup.Resources.Add($"{GameItemRow.defaultParentLinkIcon}/coin", () => Icons.Coin);
        setup.Resources.Add($"{GameItemRow.defaultParentLinkIcon}/gem", () => Icons.Gem);
        setup.Resources.Add($"{GameItemRow.defaultParentLinkIcon}/no_ads", () => Icons.NoAds);
    }

    private static void CheckRow(GameItemRow row, ContentPlace place)
    {
        place[nameof(row.id)].Require(row.id != "", "is missing");
        place[nameof(row.amountType)].Require(row.amountType != AmountType.Undefined, "must be a number type");
        // The lookup uses the path that the row gives as IconResource, while the problem is
        // reported under linkIcon, the field to edit.
        place[nameof(row.linkIcon)].RequireResource<Sprite>(row.IconResource);
        // An empty name passes, as a row need not have a handler; any other must be among the
        // registered ones.
        place[nameof(row.dataHandlerClass)].Require(
            row.dataHandlerClass == "" || GameItemDataHandlers.Contains(row.dataHandlerClass), "names no registered handler");
    }
}
