using CollectSystem;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Throngway.Content.Road.Things;

/// <summary>How a gate looks over its life: its sign comes out of the fog, and once used the gate sinks out of the camera's way.</summary>
internal sealed class GateFace : Component
{
    private const float Swell = 1.15f, SwellSeconds = 0.1f, SinkSeconds = 0.28f, SunkHeight = 0.01f;

    /// <summary>
    /// Depths before the camera between which the pane and its sign thin out: the crowd runs through a gate at about the
    /// nearer one, by when the choice is made, and a gate that near would otherwise fill the view.
    /// </summary>
    private const float ThinFrom = 24, ThinTo = 15, ThinnestAlpha = 0.2f;

    // Opaque while whole, so that the disc sorts with the solid world; see-through only while it thins.
    private static readonly Material thinningBadge = new() { Blend = Blend.Translucent };

    public MeshRenderer Frame = null!;
    /// <summary>The disc of an adding gate's sign, if it has one.</summary>
    public MeshRenderer? Badge;
    public CanvasGroup Sign = null!;
    public ParticleEmitter Burst = null!;

    private ItemDoorRedBlue gate = null!;
    private bool passed;

    // The leaving is played here rather than by tweens, which would be new garbage at every gate of a run.
    private float leftAt = float.NaN;
    private Vector3 startScale;

    protected override void OnCreate()
    {
        gate = Require<ItemDoorRedBlue>();
        gate.Passed += () => passed = true;
    }

    protected override void OnLateFrame()
    {
        if (!float.IsNaN(leftAt)) Sink(Clock.Time - leftAt);
        else if (gate.isActivated) Leave();
        if (Camera.Main is not { } camera) return;
        float depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        float thinned = MathUtil.LerpClamped(ThinnestAlpha, 1, MathUtil.InverseLerp(ThinTo, ThinFrom, depth));
        gate.doorMeshRenderer.Tint = Color.White with { A = thinned };
        if (Badge != null) (Badge.Tint, Badge.Material) = (Color.White with { A = thinned }, thinned < 1 ? thinningBadge : null);
        Sign.Alpha = thinned * (1 - FogAt(depth));
    }

    // A canvas takes no fog of its own.
    private static float FogAt(float depth) => !Atmosphere.FogEnabled ? 0 : MathUtil.InverseLerp(Atmosphere.FogStart, Atmosphere.FogEnd, depth);

    private void Leave()
    {
        gate.effect?.SetActive(false);
        if (passed) Burst.Play();
        (leftAt, startScale) = (Clock.Time, Frame.Transform.LocalScale);
    }

    /// <summary>The gate that was passed swells first and sinks with a dip; its partner only sinks.</summary>
    private void Sink(float seconds)
    {
        Vector3 swollen = startScale;
        if (passed)
        {
            swollen = startScale * Swell;
            if (seconds < SwellSeconds)
            {
                Frame.Transform.LocalScale = Vector3.Lerp(startScale, swollen, Ease.OutQuad.Evaluate(seconds / SwellSeconds));
                return;
            }
            seconds -= SwellSeconds;
        }
        float share = Math.Min(seconds / SinkSeconds, 1), eased = (passed ? Ease.InBack : Ease.OutQuad).Evaluate(share);
        // Not clamped: the dip before the drop goes above the swollen height.
        Frame.Transform.LocalScale = swollen with { Y = swollen.Y + (SunkHeight - swollen.Y) * eased };
        if (share < 1) return;
        Frame.Object.SetActive(false);
        Enabled = false;
    }
}
