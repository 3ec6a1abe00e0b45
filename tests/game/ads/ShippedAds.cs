using Tavix.AdsSystem;
using Tavix.AdsSystem.AdsServices.Fake;
using Tavix.RxSystem;
using Throngway.Content;
using Throngway.Engine.Storage;

namespace Throngway.Game.Tests;

/// <summary>The ads of the shipped game, over the fake network, in an otherwise empty scene.</summary>
internal static class ShippedAds
{
    public const string Automatic = """{ "ads": { "automatic": true } }""";

    public static FakeFullScreenAdsUI View => FakeFullScreenAdsUI.Instance!;

    public static TestGame Start(string settings = "{}", Action<SceneBuilder>? more = null) => new(setup =>
    {
        GameContent.Install(setup);
        setup.Settings = Settings.Load(GameContent.ShippedSettings).With(settings);
        setup.Scenes["Next"] = _ => { };
        setup.Scenes[setup.FirstScene = "Ads"] = scene =>
        {
            CloudObjects.AddTo(scene);
            AdObjects.AddTo(scene);
            more?.Invoke(scene);
        };
    });

    extension(TestGame game)
    {
        public void LoadAllAds() => game.RunUntil(
            () => AdsManager.Interstitial.IsAnyReady() && AdsManager.Rewarded.IsAnyReady() && AdsManager.AppOpen.IsAnyReady(), 30);

        /// <summary>Waits for the interstitial or rewarded ad to open, ends it by a click, and answers the show's result.</summary>
        public T EndAd<T>(WaitToken<T> show, bool fail = false)
        {
            game.RunUntil(() => View.IsOpening);
            game.Run(0.5);
            game.Click(fail ? View.buttonFail : View.buttonFinish);
            game.RunUntil(() => show.IsFinished);
            if (fail) Assert.Contains("Fake self failed", Assert.Single(game.TakeErrors()));
            return show.Result;
        }
    }
}
