using Throngway.Engine.UI;

namespace Tavix.Utilities;

/// <summary>Shows the measured frame rate in the label on the same object.</summary>
public sealed class FPSCounter : Component
{
    private const float fpsMeasurePeriod = 0.5f;
    private const string DisplaySuffix = " FPS";

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private Label? m_Text;

    protected override void OnStart()
    {
        m_FpsNextPeriod = Clock.RealTime + fpsMeasurePeriod;
        m_Text = Require<Label>();
    }

    protected override void OnFrame()
    {
        m_FpsAccumulator++;
        if (Clock.RealTime <= m_FpsNextPeriod) return;
        m_Text?.SetNumber((int)(m_FpsAccumulator / fpsMeasurePeriod), suffix: DisplaySuffix);
        m_FpsAccumulator = 0;
        m_FpsNextPeriod += fpsMeasurePeriod;
    }
}
