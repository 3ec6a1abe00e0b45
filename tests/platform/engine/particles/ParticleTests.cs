/*
 * Checks particle emitters by their particle counts and by the instances they put into a draw
 * list. The camera stands at z = -40, and the host's draw callback collects the list for it in
 * each frame, so Drawn shows the state after the last step. Most tests start an emitter with the
 * Play helper, run the game for a time and compare positions, sizes or counts. The last one draws
 * through a canvas instead and reads that canvas's vertices.
 */
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly DrawList list = new();
    private readonly Camera camera;

    public ParticleTests()
    {
        camera = new SceneObject("camera") { Transform = { Position = new Vector3(0, 0, -40) } }.Add<Camera>();
        game.Host.OnDraw = () => list.Collect(camera);
    }

    private DrawInstance[] Drawn => list.Instances.ToArray();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Played once, the effect lasts one second: 5 + 3 from the bursts and 5 at a rate of 5.5.
    /// Looping for 2.83 seconds it reaches both bursts three times, 24, and adds 15 (5.5 * 2.83 =
    /// 15.6): 39. The last case is cut off at its limit of 20.
    /// </summary>
    [Theory]
    [InlineData(12, false, 256, 13)]
    [InlineData(144, false, 256, 13)]
    [InlineData(12, true, 256, 39)]
    [InlineData(144, true, 256, 39)]
    [InlineData(60, true, 20, 20)]
    public void BurstsAndRatesGiveTheSameCountAtAnyFrameRate(int framesPerSecond, bool looping, int limit, int expected)
    {
        game.Host.FrameSeconds = 1.0 / framesPerSecond;
        ParticleEmitter emitter = Play(new ParticleEffect
        {
            Looping = looping,
            Bursts = [new(5), new(3, Time: 0.75f)],
            PerSecond = 5.5f,
            Lifetime = 10,
            MaxParticles = limit,
        });

        game.Run(2.83);

        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(ParticleSpace.World, 2)]
    [InlineData(ParticleSpace.Local, 5)]
    public void ParticlesFlyAsAimedAndScaledAndFallStraightDown(ParticleSpace space, float x)
    {
        ParticleEmitter emitter = Play(new ParticleEffect
        {
            Space = space,
            Bursts = [new(1)],
            Aim = -Vector3.UnitY,
            Speed = 1,
            Gravity = 4,
            Lifetime = 2,
            Palette = [new Color(1, 0.5f, 0)],
            SizeOverLife = Curve.Linear(0, 1, 1, 0),
            AlphaOverLife = Curve.Linear(0, 1, 1, 0.5f),
        });
        (emitter.Transform.EulerAngles, emitter.Transform.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2));
        emitter.Tint = new Color(0.5f, 1, 1);
        game.Step();
        // Moved after the particle's birth, so the 3 units show in local space, 2 + 3 = 5, and not
        // in world space.
        emitter.Transform.Position = new Vector3(3, 0, 0);
        game.Run(1);

        DrawInstance particle = Assert.Single(Drawn);
        // Turned by 90 degrees, the downward aim points along x, at speed 1 * scale 2. The fall is
        // scaled too, 4 * 2 / 2 = 4 after one second, but not turned.
        Near.Equal(new Vector3(x, -4, 0), particle.Position);
        // At half its life the size is 0.5, and the scale of 2 makes it 1.
        Assert.Equal(1, particle.X.AsVector3().Length(), 0.001f);
        // Palette times tint gives 0.5, 0.5, 0, and the alpha is halfway from 1 to 0.5.
        Assert.Equal(new Color(0.5f, 0.5f, 0, 0.75f).Packed, particle.Color.Packed);
    }

    [Fact]
    public void ATrailIsEvenAlongTheWayAndStartsWhereTheEmitterWasPlaced()
    {
        ParticleEmitter emitter = Play(new ParticleEffect { Looping = true, PerUnit = 2 });
        // Set after Play but before the first step, so the way here from the origin must leave no
        // particles.
        emitter.Transform.Position = new Vector3(-5, 0, 0);
        game.Step();
        // The emitter moves 2.1 units, and at 2 per unit a particle comes every 0.5: four of them,
        // the last at -3.
        emitter.Transform.Position = new Vector3(-2.9f, 0, 0);
        game.Step();

        Assert.Equal([-4.5f, -4, -3.5f, -3], Drawn.Select(each => MathF.Round(each.Position.X, 2)).Order());
    }

    [Theory]
    [InlineData(ParticleLook.Billboard, 0, 1, 0)]
    [InlineData(ParticleLook.Stretched, 3, 0, 0)]
    public void FlatParticlesFaceTheCamera(ParticleLook look, float upX, float upY, float upZ)
    {
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 0, 40), new Vector3(0, 180, 0));
        // Stretched, the particle's up side follows its flight along x and is 1 + 4 * 0.5 = 3
        // long.
        Play(new ParticleEffect { Look = look, Bursts = [new(1)], Aim = Vector3.UnitX, Speed = 4, Stretch = 0.5f });
        game.Step();

        (Vector4 x, Vector4 y, Vector4 z, _, _) = Assert.Single(Drawn);
        // The rows x, y and z hold coordinates, so an axis of the particle is read down a column:
        // Y is its up side and Z the way it faces.
        Near.Equal(new Vector3(upX, upY, upZ), new Vector3(x.Y, y.Y, z.Y));
        Near.Equal(camera.Transform.Forward, new Vector3(x.Z, y.Z, z.Z));
    }

    [Theory]
    [InlineData(WhenDone.Stay)]
    [InlineData(WhenDone.Deactivate)]
    [InlineData(WhenDone.Destroy)]
    public void AnEffectIsDoneOnlyWhenTheParticlesOfItsChildrenAreGone(WhenDone whenDone)
    {
        SceneObject template = SceneObject.Template("blast");
        template.Add(new ParticleEmitter { Effect = new() { Duration = 0.1f }, PlayOnEnable = true, WhenDone = whenDone });
        template.AddChild("smoke").Add(new ParticleEmitter { Effect = new() { Looping = true, PerSecond = 20 } });
        SceneObject blast = template.Instantiate();
        // Kept from before the end, since the blast may be destroyed by the time it is checked.
        ParticleEmitter smoke = blast.Transform.Children[0].Require<ParticleEmitter>();
        // Far longer than the parent's duration of 0.1, so the playing child is what holds the
        // effect open.
        game.Run(2);

        // Stops the child's emission too, but the smoke already in the air lives on: some is left
        // after 0.5 seconds and none after 1.1.
        blast.Require<ParticleEmitter>().Stop();
        game.Run(0.5);
        Assert.True(smoke.IsPlaying && blast.IsActiveInHierarchy);
        game.Run(0.6);

        Assert.False(smoke.IsPlaying);
        Assert.Equal((whenDone != WhenDone.Destroy, whenDone == WhenDone.Stay), (blast.IsAlive(), blast.IsActiveInHierarchy));
    }

    [Fact]
    public void PlayingAgainAddsParticlesAndHidingClearsThem()
    {
        ParticleEmitter emitter = Play(new ParticleEffect { Bursts = [new(4)] });
        game.Step();
        emitter.Play();
        game.Step();
        Assert.Equal(8, Drawn.Length);

        emitter.Object.SetActive(false);
        // Play on an inactive object must not be kept for later, so nothing is playing when the
        // object is shown again.
        emitter.Play();
        emitter.Object.SetActive(true);
        game.Step();
        Assert.False(emitter.IsPlaying);
        Assert.Empty(Drawn);
    }

    [Fact]
    public void EmittersThatTakeTurnsShareOneBuffer()
    {
        ParticleEmitter first = Play(new ParticleEffect { Bursts = [new(100)], Shape = EmitShape.Sphere(), Speed = (1, 2) });
        // Copied before the count starts, as making an emitter allocates.
        ParticleEmitter second = first.Instantiate();
        // Long enough for the first emitter's particles to die, so that their buffer is free for
        // the second to take.
        game.Run(1.5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        second.Play();
        game.Run(0.5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((0, 100), (first.ParticleCount, second.ParticleCount));
    }

    [Fact]
    public void OnACanvasParticlesAreSpritesThatFallDownTheScreenEvenInAPause()
    {
        (Clock.TimeScale, camera.Transform.EulerAngles) = (0, new Vector3(60, 0, 0));
        AnchoredRect screen = AnchoredRect.Create("screen");
        screen.Add(new Canvas { Mode = CanvasMode.Camera, Camera = camera });
        AnchoredRect confetti = screen.AddChild("confetti");
        var effect = new ParticleEffect { Bursts = [new(1)], Gravity = 480, Lifetime = 2, Size = 54 };
        confetti.Add(new ParticleEmitter { Effect = effect, PlayOnEnable = true, UseUnscaledTime = true });
        ParticleGraphic graphic = confetti.Add(new ParticleGraphic { Sprite = new Sprite(new Texture(8, 4)) });
        // One step for the birth and then one second of fall: 480 / 2 = 240 below the centre.
        game.Step(61);

        var canvases = new CanvasDrawList();
        canvases.Collect();

        Assert.Empty(Drawn);
        Assert.Same(graphic.Sprite!.Texture, Assert.Single(canvases.Batches.ToArray()).Texture);
        // Divides by W because the canvas is seen through a camera, and gives pixels from the
        // centre of the screen.
        Vector2 Corner(int i) => canvases.Vertices[i].Position.AsVector2() / canvases.Vertices[i].Position.W * game.Host.ScreenSize / 2;
        // The sprite is 8 by 4, so a size of 54 means 54 wide and 27 high. Around the centre at
        // -240 that gives the corners (-27, -253.5) and (27, -226.5).
        Near.Equal(new Vector2(-27, -253.5f), Corner(0), 0.1f);
        Near.Equal(new Vector2(27, -226.5f), Corner(2), 0.1f);
    }

    /// <summary>
    /// The first particles come with the next step, so a caller can still place, turn or tint the
    /// emitter after this returns.
    /// </summary>
    private static ParticleEmitter Play(ParticleEffect effect)
    {
        ParticleEmitter emitter = new SceneObject("emitter").Add(new ParticleEmitter { Effect = effect });
        emitter.Play();
        return emitter;
    }
}
