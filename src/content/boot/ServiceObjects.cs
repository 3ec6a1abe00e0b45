using Tavix.AdsSystem;
using UI;

namespace Throngway.Content;

/// <summary>The managers that outlive every scene.</summary>
public static class ServiceObjects
{
    /// <summary>Adds them unless an earlier scene has. Without a boot to start them, each starts by itself.</summary>
    public static void AddIfMissing(SceneBuilder scene)
    {
        if (AdsManager.Instance != null) return;
        SoundObjects.AddTo(scene);
        CloudObjects.AddTo(scene);
        AnalyticsObjects.AddTo(scene);
        PartnerObjects.AddTo(scene);
        AdObjects.AddTo(scene);
        scene.Add("Save Toast").Add<ToastWhenSaveFailsOrIsDamaged>();
    }
}
