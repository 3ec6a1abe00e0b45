/*
 * Fixes the thread's culture on creation, before the start step asks for the campaign scene, so
 * number and date text does not follow the device's regional settings.
 */
using System.Globalization;
using Tavix.SceneTransitionerSystem;
using Tavix.Utilities;

namespace Game.Shared.BootGameSystem;

/// <summary>A boot without steps: straight to the level.</summary>
public sealed class SimpleBootGame : Component
{
    public SceneTransitioner sceneTransitioner = null!;

    protected override void OnCreate() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    protected override void OnStart()
    {
        FrameRateOptimizer.OptimizeTimeline();
        sceneTransitioner.LoadSceneAsync(SceneDefine.CAMPAIGN_MODE);
    }
}
