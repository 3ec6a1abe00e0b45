/*
 * Registers the coin and gem pictures under the labels' sprite folder, as factories that read
 * Icons when called.
 */
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;

namespace Throngway.Content.Kit;

public static class KitSetup
{
    public static void Install(GameSetup setup)
    {
        setup.Resources.Add($"{Label.SpriteFolder}/coin", () => Icons.Coin);
        setup.Resources.Add($"{Label.SpriteFolder}/gem", () => Icons.Gem);
    }
}
