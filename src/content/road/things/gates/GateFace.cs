using CollectSystem;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Throngway.Content.Road.Things;

/// <summary>How a gate looks over its life: its sign comes out of the fog, and once used the gate sinks out of the camera's way.</summary>
internal sealed class GateFace : Component
{
    private const float Swell = 1.15f, SwellSeconds = 0.1f, SinkSeconds = 0.28f;

    public MeshRenderer Frame = null!;
    public CanvasGroup Sign = null!;
    public ParticleEmitter Burst = null!;

    private ItemDoorRedBlue gate = null!;
    private bool passed;

    protected override void OnCreate()
    {
        gate = Require<ItemDoorRedBlue>();
        gate.Passed += () => passed = true;
    }

    protected override void OnLateFrame()
    {
        if (gate.isActivated) Leave();
        else if (Camera.Main is { } camera) Sign.Alpha = 1 - FogAt(camera.Transform);
    }

    // A canvas takes no fog of its own.
    private float FogAt(Transform eye) => !Atmosphere.FogEnabled ? 0
        : MathUtil.InverseLerp(Atmosphere.FogStart, Atmosphere.FogEnd, Vector3.Dot(Transform.Position - eye.Position, eye.Forward));

    private void Leave()
    {
        Enabled = false;
        gate.effect?.SetActive(false);
        var leaving = new Sequence(this);
        if (passed)
        {
            Burst.Play();
            leaving.Append(Frame.Transform.TweenScale(Swell, SwellSeconds));
        }
        leaving.Append(Frame.Transform.TweenScale(Axis.Y, 0.01f, SinkSeconds).SetEase(passed ? Ease.InBack : Ease.OutQuad))
            .OnComplete(() => Frame.Object.SetActive(false));
    }
}
