using Tavix.AudioSystem;
using Tavix.UI;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public sealed class FlyEffectTests : SoundTest
{
    private readonly EmissionAndFlyEffectUI effect;
    private readonly AnchoredRect source, destination;
    private readonly List<long> shares = [];
    private int finished;

    public FlyEffectTests()
    {
        var screen = AnchoredRect.Create("Screen");
        screen.Add<Canvas>();
        screen.Add<CanvasScaler>();
        source = screen.AddChild("Source").Place(-200, -500, 100, 100);
        destination = screen.AddChild("Destination").Place(300, 800, 100, 100);
        effect = screen.AddChild("Effect").Place(40, 70, 10, 10).Add(new EmissionAndFlyEffectUI
        {
            cellPrefab = AnchoredRect.Template("Cell").Object,
            emissionSfx = new AudioAsset(Clip("burst"), EffectsGroup),
            cellFlyFinishedSfx = new AudioAsset(Clip("arrival"), EffectsGroup),
        });
        Game.Step();
    }

    [Theory]
    [InlineData(3500, 15, 15, 233, 238, 1.2)]
    [InlineData(7, 15, 7, 1, 1, 1.2)]
    [InlineData(long.MaxValue, 1, 1, long.MaxValue, long.MaxValue, 1.0)]
    public void TheTotalIsSplitOverTheCells(long total, int maxCell, int cells, long share, long lastShare, double seconds)
    {
        Play(total, maxCell);
        Game.Run(seconds - 0.05);
        Assert.Equal((0, 1), (finished, effect.PlayingCount));
        Game.Run(0.1);
        Assert.Equal([.. Enumerable.Repeat(share, cells - 1), lastShare], shares);
        Assert.Equal((1, 0, 0), (finished, effect.PlayingCount, effect.Transform.Children.Length));
    }

    [Theory]
    [InlineData(0, 15, 1)]
    [InlineData(10, 0, 1)]
    [InlineData(-10, 15, 0)]
    public void NothingToFlyFinishesWithoutCells(long total, int maxCell, int finishedInTheCall)
    {
        Play(total, maxCell);
        Assert.Equal((finishedInTheCall, 0), (finished, effect.Transform.Children.Length));
        Game.Step();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ACellSpringsOutFromAWorldPointAndLandsOnTheDestination()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        Vector3 point = new(1, -2, 10);
        Transform cell = null!;
        Vector2 landed = default;
        effect.Play(camera, point, destination, 1, _ => landed = TestGame.CenterOf(cell), null);
        cell = effect.Transform.Children[0];
        Vector3 start = cell.LocalPosition;
        Near.Equal(camera.WorldToScreenPoint(point).XY, TestGame.CenterOf(cell), 0.1f);

        Game.Run(effect.emissionDuration);
        Assert.InRange(Vector3.Distance(start, cell.LocalPosition), effect.minEmissionRadius - 1, effect.maxEmissionRadius + 1);
        Game.RunUntil(() => !cell.IsAlive());
        Near.Equal(destination.ScreenCenter, landed, 0.1f);
    }

    [Fact]
    public void ALabelCountsUpPastAFailingCallbackAndCloseArrivalsShareASound()
    {
        Label label = source.Add<Label>();
        List<string> seen = [];
        effect.totalDelayFlyBetweenCell = 0.05f;
        effect.Play(source, destination, 3, label, 100, _ => Fail(), () => finished++);
        Game.RunUntil(() => finished == 1);
        Assert.Equal(["101", "102", "103"], seen);
        Assert.Equal(3, Game.TakeErrors().Count);
        Assert.Equal(["burst", "arrival"], Game.Host.TakeSounds());

        void Fail()
        {
            seen.Add(label.Text);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void APlayEndsSilentlyWithItsEffect()
    {
        Play(100, 15);
        Game.Step();
        ReloadScene();
        Game.RunUntil(() => effect.PlayingCount == 0, 0.1);
        Game.Run(2);
        Assert.Equal((0, 0), (finished, shares.Count));
    }

    private void Play(long total, int maxCell) => effect.Play(source, destination, total, maxCell, shares.Add, () => finished++);
}
