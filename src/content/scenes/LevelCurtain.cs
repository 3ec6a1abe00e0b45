using LevelSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;

namespace Throngway.Content.GameScenes;

/// <summary>Hides the few frames in which one map is gone and the next is being put together, then fades away.</summary>
public sealed class LevelCurtain : Component
{
    private const float FadeSeconds = 0.35f;

    /// <summary>The frame that builds a map is a long one, and must not use up the fade.</summary>
    private const float LongestStep = 1 / 30f;

    private float cover = 1;

    public required LevelController Level { get; init; }

    public required Image Sheet { get; init; }

    public static void AddTo(LevelController level)
    {
        // Over the HUD and under every screen, so that a closing screen fades out against it.
        AnchoredRect screen = TutorialOverlays.OverHud("Curtain", level);
        Image sheet = screen.AddImage("Sheet", null, Palette.White.Dark).Stretch();
        level.Object.Add(new LevelCurtain { Level = level, Sheet = sheet });
    }

    protected override void OnLateFrame()
    {
        cover = Level.IsLoading ? 1 : MathF.Max(cover - MathF.Min(Clock.UnscaledDeltaTime, LongestStep) / FadeSeconds, 0);
        Sheet.Color = Sheet.Color with { A = cover * cover };
        Sheet.RaycastTarget = Level.IsLoading;
        Sheet.Object.SetActive(cover > 0);
    }
}
