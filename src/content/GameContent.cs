/*
 * Joins the game's parts to the engine: Install hands one GameSetup to each part in turn. The font
 * and the shipped settings come from resources embedded in this assembly, and the settings are
 * read anew each time they are asked for. CheckSettings passes the settings to the parts that can
 * refuse them.
 */
using OrvaneSDK;
using Tavix.RemoteConfigSystem;
using Tavix.SaveGameSystem;
using Tavix.Utilities;
using Throngway.Content.Board;
using Throngway.Content.Consent;
using Throngway.Content.Data;
using Throngway.Content.GameScenes;
using Throngway.Content.Kit;
using Throngway.Content.Screens;
using Throngway.Content.Levels;
using Throngway.Content.Road;
using Throngway.Content.Screens.Rewards;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;
using Throngway.Engine.Text;
using Throngway.Services;

namespace Throngway.Content;

/// <summary>Every scene and resource of the game.</summary>
public static class GameContent
{
    private const string FontFile = "fonts/Baloo2_800ExtraBold.ttf";

    /// <summary>
    /// Parsed at the first use of Value and then kept, so the resource is opened once at most.
    /// </summary>
    private static readonly Lazy<Font> font = new(() => Font.Read(typeof(GameContent).Assembly.GetManifestResourceStream(FontFile)!));

    public static string ShippedSettings
    {
        get
        {
            using var reader = new StreamReader(typeof(GameContent).Assembly.GetManifestResourceStream("settings.json")!);
            return reader.ReadToEnd();
        }
    }

    /// <summary>Refuses values that have the right shape and still mean nothing to the game.</summary>
    /// <exception cref="SettingsException">It names the key.</exception>
    public static void CheckSettings(Settings settings)
    {
        // Nothing is taken from this call; it is made for the exception that a bad choice of
        // networks raises.
        AdObjects.ChosenNetworks(settings);
        GoogleTranslateAPI.CheckSettings(settings);
    }

    public static void Install(GameSetup setup)
    {
        CoreSetup.Install(setup);
        SaveGameSetup.Install(setup);
        DemoScenes.Install(setup);
        OfflineServices.Install(setup);
        ORVSDKConfigObject.AddResource(setup);
        RemoteConfigSetup.Install(setup);
        SortingLayers.Install(setup);
        KitSetup.Install(setup);
        ItemContent.Install(setup);
        Fighters.Install(setup);
        Scenery.Install(setup);
        Maps.Install(setup);
        LuckySpinScreen.Install(setup);
        BattleBoard.Install(setup);
        FakeAdScreens.Install(setup);
        LoadingScreen.Install(setup);
        // Adds a function over the lazy font and not the font itself, so each request gets the
        // same parsed object.
        setup.Resources.Add(Font.DefaultPath, () => font.Value);
        SoundObjects.Install(setup);
        Toasts.Install(setup);
        CampaignScreens.Install(setup);
        ConsentPopups.Install(setup);
        SceneList.Install(setup);
    }
}
