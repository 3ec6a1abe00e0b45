/*
 * Tests extension methods for scroll views, colours, tweens, labels, cameras, weighted tables,
 * timers, audio, dates and lists. xUnit builds a new instance of the class for each test case, so
 * a new TestGame is set up before the case and disposed after it. Tweens and timers move as game
 * time passes: their tests start something, advance time with game.Run and then read the result.
 * Scroller builds the view for both scrolling tests, while Round and Vector2Comparer absorb small
 * float differences.
 */
using Tavix.Editors.GameCapture;
using Tavix.Extensions;
using Throngway.Engine.Audio;
using Throngway.Engine.Rendering;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Throngway.Core.Tests;

public sealed class ViewExtensionTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The viewport is 100 wide, so content of width 300 leaves 200 units of travel, the divisor
    /// behind the positions expected below. pivotX decides whether the content's local x = 0 is its
    /// left edge (0) or its middle (0.5).
    /// </summary>
    private static (ScrollView View, AnchoredRect Content) Scroller(float contentWidth, float pivotX)
    {
        AnchoredRect screen = AnchoredRect.Create("Canvas");
        screen.Add<Canvas>();
        AnchoredRect viewport = screen.AddChild("Viewport").Place(0, 0, 100, 100);
        AnchoredRect content = viewport.AddChild("Content").Dock(new Vector2(pivotX, 0.5f), 0, 0, contentWidth, 100);
        ScrollView view = viewport.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false });
        return (view, content);
    }

    /// <summary>
    /// Half the viewport is taken from the point's distance to the content's left edge, and the
    /// rest is divided by the travel: (150 - 50) / 200 = 0.5. The result is not clamped, so x = 10
    /// gives -0.2. With pivot 0.5, x = 0 is 150 from the edge and gives 0.5 again. Content 80 wide
    /// has no travel and must answer 0.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 150, 0.5f)]
    [InlineData(300, 0, 50, 0)]
    [InlineData(300, 0, 10, -0.2f)]
    [InlineData(300, 0.5f, 0, 0.5f)]
    [InlineData(80, 0, 40, 0)]
    public void APointIsShownAtTheMiddleOfTheViewport(float width, float pivot, float x, float expected)
    {
        (ScrollView view, _) = Scroller(width, pivot);
        Assert.Equal(expected, view.CalculateHorizontalNormalizedPos(new Vector3(x, 0, 0)), 1e-4f);
    }

    [Fact]
    public void ScrollingClampsUnlessToldToGoBeyond()
    {
        (ScrollView view, AnchoredRect content) = Scroller(300, 0);
        // The item sits two levels down, so its local 50 must gain the row's 100 to become 150 in
        // content space.
        AnchoredRect item = content.AddChild("Row").AddChild("Item");
        (item.Parent!.LocalPosition, item.LocalPosition) = (new Vector3(100, 0, 0), new Vector3(50, 0, 0));
        Assert.Equal(new Vector3(150, 0, 0), ScrollViewExtension.Transform_TargetInAnySpaceInsideContent_To_LocalPointInContentSpace(content, item));
        view.ScrollHorizontalTo(item);
        Assert.Equal(0.5f, view.HorizontalNormalizedPosition, 1e-3f);

        view.ScrollHorizontalTo(new Vector3(10, 0, 0));
        Assert.Equal(0, view.HorizontalNormalizedPosition, 1e-3f);
        // Past an end the view springs back once it is let go, so the tween's own values are what counts.
        float least = 0;
        // The plain scroll above clamps (10 - 50) / 200 = -0.2 to 0; here the lowest value seen
        // must be -0.2 itself.
        view.DoScrollHorizontalTo(new Vector3(10, 0, 0), 0.5f, 0.2f, scrollOutRange: true)
            .OnUpdate(() => least = MathF.Min(least, view.HorizontalNormalizedPosition));
        game.Run(0.3);
        Assert.Equal(-0.2f, least, 1e-3f);

        // An anchor given as a transform is its share of the viewport's width, counted from the viewport's left edge.
        AnchoredRect viewport = view.Viewport, marker = viewport.AddChild("Marker");
        // The marker lies 25 units in, a share of 0.25, so the item at 150 gives 125 / 200 = 0.625
        // instead of the centred 0.5.
        marker.Position = viewport.TransformPoint(new Vector3(viewport.Rect.Min.X + 25, 0, 0));
        Assert.Equal((150 - 0.25f * 100) / 200, view.CalculateHorizontalNormalizedPos(item, marker), 1e-4f);

        var stranger = AnchoredRect.Create("Stranger");
        Assert.Equal("Target is not inside content", Assert.Throws<ArgumentException>(() => view.ScrollHorizontalTo(stranger)).Message);
        Assert.Equal("ParentOfLocalPos is not inside content", Assert.Throws<ArgumentException>(() =>
            ScrollViewExtension.Transform_LocalPointInAnySpaceInsideContent_To_LocalPointInContentSpace(content, stranger, Vector3.Zero)).Message);
    }

    [Fact]
    public void ColoursCompareWithinABoundThatCounts()
    {
        // The default bound lies between 0.00005 and 0.0002. A given bound is inclusive: a gap of
        // exactly 0.25 still passes.
        Assert.True(new Color(1, 0, 0).IsApproximately(new Color(1, 0.00005f, 0)));
        Assert.False(new Color(1, 0, 0).IsApproximately(new Color(1, 0.0002f, 0)));
        Assert.True(new Color(0.5f, 0, 0).IsApproximately(new Color(0.75f, 0, 0), 0.25f));
    }

    [Fact]
    public void ABlinkAlternatesAndEndsOnTheFirstColourAlsoWhenKilled()
    {
        Image image = new SceneObject("image").Add<Image>();
        MeshRenderer sprite = new SceneObject("sprite").Add<MeshRenderer>();
        image.SetAlpha(0.5f);
        Assert.Equal(new Color(1, 1, 1, 0.5f), image.Color);

        List<Color> seen = [];
        // The samples fall at 0.38, 0.78 and 1.18 s, shortly before multiples of 1 / 2.5 = 0.4 s.
        // By 1.23 s the blink must be over and Red must stay.
        image.DoBlinkColor(Red, Blue, 1, 2.5f);
        foreach (double wait in new[] { 0.38, 0.4, 0.4 })
        {
            game.Run(wait);
            seen.Add(image.Color);
        }
        Assert.Equal([Blue, Red, Blue], seen.Select(color => color with { A = 1 }).Select(Round));
        game.Run(0.05);
        Assert.Equal(Red, image.Color);

        Sequence blink = sprite.DoBlinkColor(Red, Blue, 1, 4);
        game.Run(0.1);
        blink.Kill();
        Assert.Equal(Red, sprite.Tint);
    }

    [Fact]
    public void CountsWriteTheirNumbersAndTheFormattedOnesGoOnInAPause()
    {
        Label plain = new SceneObject("plain").Add<Label>(), formatted = new SceneObject("formatted").Add<Label>();
        plain.DoTextNumber(0, 10, 1);
        formatted.DoTextNumber("{0} coins", 0, 10, 1);
        game.Run(0.5);
        Assert.Equal("5", plain.Text);
        Assert.Contains(formatted.Text, new[] { "4 coins", "5 coins" });
        // At time scale 0 the plain count stays at 5, while the formatted one follows real time
        // and passes its 1 s end after 0.5 + 0.6 s.
        Clock.TimeScale = 0;
        game.Run(0.6);
        Assert.Equal(("5", "10 coins"), (plain.Text, formatted.Text));
    }

    [Fact]
    public void ACameraMeasuresItsViewAndFindsPointsOnAPlane()
    {
        // The aspect is 500 / 1000 = 0.5. At distance 10, a field of 60 degrees is 2 * 10 *
        // tan(30) = 11.547 high and half as wide; the sign of -10 does not matter. Orthographic
        // height is 2 * 5 = 10 at any distance.
        game.Host.ScreenSize = new Vector2(500, 1000);
        var camera = new SceneObject("camera").Add(new Camera { FieldOfView = 60 });
        Assert.Equal(new Vector2(5.7735f, 11.547f), camera.GetScreenSizeInWorldCoords(-10), new Vector2Comparer());
        (camera.Orthographic, camera.OrthographicSize) = (true, 5);
        Assert.Equal(new Vector2(5, 10), camera.GetScreenSizeInWorldCoords(3), new Vector2Comparer());
        camera.Orthographic = false;

        camera.Transform.Position = new Vector3(0, 0, 100);
        Assert.Equal((5, -5), (camera.CalculateDeptOfPos(new Vector3(0, 0, 5)), camera.CalculateDeptOfPos(new Vector3(0, 0, -5))));
        Assert.Equal(new Vector2(-2.5f, 0), camera.GetLeftLimitPoint(10));

        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 10, 0), new Vector3(90, 0, 0));
        Near.Equal(Vector3.Zero, camera.ScreenToWorldPoint(new Vector2(250, 500), Vector3.UnitY, Vector3.Zero));
        Assert.True(camera.IsPointInCameraView(Vector3.Zero));
        camera.Transform.EulerAngles = new Vector3(-90, 0, 0);
        // Looking up, the ray misses the plane, yet the answer is zero as in the hit above, so the
        // logged error is what tells the two apart.
        Assert.Equal(Vector3.Zero, camera.ScreenToWorldPoint(new Vector2(250, 500), Vector3.UnitY, Vector3.Zero));
        Assert.Equal(["Not raycast to ray"], game.TakeErrors());

        Canvas canvas = AnchoredRect.Create("Canvas").Add(new Canvas { Mode = CanvasMode.Camera, Camera = camera });
        Assert.Same(camera, canvas.GetRenderCamera());
        canvas.Mode = CanvasMode.Overlay;
        Assert.Null(canvas.GetRenderCamera());
    }

    [Fact]
    public void AWeightedPickTakesTheFirstRunningSumAboveTheDraw()
    {
        // The running sums are 0, 30 and 100, and A's 0 cannot exceed a draw. B expects 2000 * 0.3
        // = 600 picks; the margin of 100 is nearly five standard deviations of about 20.5.
        List<KeyValuePair<string, float>> table = [new("A", 0), new("B", 30), new("C", 70)];
        Dictionary<string, int> picks = [];
        for (int i = 0; i < 2000; i++)
        {
            string key = table.RandomFromBangTiLe() ?? "none";
            picks[key] = picks.GetValueOrDefault(key) + 1;
        }
        Assert.False(picks.ContainsKey("A"));
        Assert.InRange(picks["B"], 500, 700);
        // When no entry has weight, an int table answers -1, not the default 0; a fallback passed
        // by the caller is returned instead.
        Assert.Equal(-1, new Dictionary<int, float> { [1] = 0 }.RandomFromBangTiLe());
        Assert.Equal('z', new Dictionary<char, float> { ['a'] = 0 }.RandomFromBangTiLe('z'));
        // A nested row keeps its weight under "ti_le", and a row without that key throws instead
        // of counting as zero.
        Dictionary<string, IReadOnlyDictionary<string, float>> nested = new() { ["A"] = new Dictionary<string, float> { ["ti_le"] = 100 } };
        Assert.Equal("A", nested.RandomFromBangTiLe());
        nested["A"] = new Dictionary<string, float>();
        Assert.Throws<KeyNotFoundException>(() => nested.RandomFromBangTiLe());
    }

    /// <summary>
    /// The tween is either killed before time moves, or completes at 0.1 s and is killed
    /// afterwards. Both ways the last callback runs once and the two set before it stay silent.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnCompleteOrKillTakesThePlaceOfEarlierEndCallbacks(bool killFirst)
    {
        List<string> calls = [];
        Tween tween = new SceneObject("target").Transform.TweenScale(2, 0.1f)
            .OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"))
            .OnCompleteOrKill(() => calls.Add("once"))!;

        if (killFirst) tween.Kill();
        game.Run(0.2);
        tween.Kill();

        Assert.Equal(["once"], calls);
    }

    [Fact]
    public void SmallHelpersCallOnceLogAndMap()
    {
        List<int> called = [];
        Action<int> handlers = called.Add;
        // A plain multicast call would stop at this throwing handler; TryInvoke must log the error
        // and still reach the third, which adds -3.
        handlers += _ => throw new InvalidOperationException("second");
        handlers += value => called.Add(-value);
        handlers.TryInvoke(3);
        Assert.Equal([3, -3], called);
        Assert.Single(game.TakeErrors());

        int ends = 0;
        Transform target = new SceneObject("target").Transform;
        Tween done = target.TweenScale(2, 0.1f).OnCompleteOrKill(() => ends++)!;
        target.TweenScale(3, 1).OnCompleteOrKill(() => ends++)!.Kill();
        game.Run(0.2);
        done.Kill();
        Assert.Equal(2, ends);

        var runner = new SceneObject("runner").Add<CoroutineRunner>();
        // A delay of 0 calls back inside StartTimer, before the game steps again.
        runner.StartTimer(0, () => ends++, realTime: false);
        Assert.Equal(3, ends);
        Routine later = runner.StartTimer(1, () => ends++, realTime: true);
        // Stopping through a runner that did not start the routine leaves it running.
        later.StopIfNotNull(new SceneObject("bystander").Add<CoroutineRunner>());
        Assert.True(later.IsRunning);
        later.StopIfNotNull(runner);
        game.Run(1.2);
        Assert.Equal(3, ends);

        var mixer = new AudioMixer("Music");
        mixer.SetVolume("Music", 0.5f);
        Assert.Equal((true, -15f), (mixer.TryGetFloat("Music", out float decibels), decibels));
        // Volume is limited to 0..1 before conversion, so 2 gives 0 dB and -1 gives the floor of
        // -80. NaN marks a failed read, as it matches neither expected value.
        foreach ((float volume, float expected) in new[] { (2f, 0f), (0f, -80f), (-1f, -80f) })
        {
            mixer.SetVolume("Music", volume);
            Assert.Equal((expected, expected == 0 ? 1 : 0), (mixer.TryGetFloat("Music", out decibels) ? decibels : float.NaN, mixer.GetVolume("Music")));
        }
        Assert.Equal(1, mixer.GetVolume("Voices"));

        var wednesday = new DateTime(2025, 1, 8, 10, 0, 0);
        // DayOfWeek numbers Sunday 0 and Monday 1, so a Sunday must go back six days, not forward
        // one. A Monday maps to itself without its time.
        Assert.Equal(new DateTime(2025, 1, 6), wednesday.GetStartOfWeek(DayOfWeek.Monday));
        Assert.Equal(new DateTime(2025, 1, 6), new DateTime(2025, 1, 6, 8, 0, 0).GetStartOfWeek(DayOfWeek.Monday));
        Assert.Equal(new DateTime(2025, 1, 6), new DateTime(2025, 1, 12).GetStartOfWeek(DayOfWeek.Monday));
        DateTime today = Clock.Now.LocalDateTime;
        Assert.True(today.IsToday());
        Assert.False(today.Date.AddMinutes(-1).IsToday());
        Assert.True(DateTimeExtension.IsToday(today.ToString("dd-MM-yyyy", System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Throws<FormatException>(() => DateTimeExtension.IsToday("2025-01-08"));
        Assert.Equal(2, wednesday.GetWeekOfYear());

        List<int> deck = [1, 2, 3, 4, 5];
        deck.RandomIndex();
        // The order is random, so sorting checks that the shuffle neither loses nor repeats a
        // card.
        Assert.Equal([1, 2, 3, 4, 5], deck.Order());
        List<int> empty = [];
        empty.RandomIndex();
        deck.Foreach((index, card) => Assert.Equal(deck[index], card));
    }

    private static Color Round(Color color) =>
        new(MathF.Round(color.R, 2), MathF.Round(color.G, 2), MathF.Round(color.B, 2), MathF.Round(color.A, 2));

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors that compare equal must share a hash, which close but different values would not
        /// reliably do, hence a constant.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
