using Tavix.ProgressSystem;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public sealed class ProgressorTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Progressor bar = new SceneObject("Bar").Add<Progressor>();
    private readonly List<string> heard = [];

    public ProgressorTests()
    {
        game.Step();
        bar.onValueChanged!.Add(x => heard.Add($"value {x}"));
        bar.onProgressChanged!.Add(x => heard.Add($"progress {x}"));
        bar.onAnimateValueChanged!.Add(x => heard.Add($"shown value {x}"));
        bar.onAnimateProgressChanged!.Add(x => heard.Add($"shown progress {x}"));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_change_that_is_not_silent_is_announced()
    {
        bar.SetMaxValueSilent(10);
        bar.SetValueSilent(2);
        bar.Value = 2;
        Assert.Empty(heard);

        bar.Value = 25;
        Assert.Equal(["value 10", "progress 1", "shown value 10", "shown progress 1"], heard);
    }

    [Fact]
    public void A_bound_moves_and_announces_only_the_numbers_beyond_it()
    {
        bar.AnimateValueMode = AnimateValueMode.Custom;
        bar.SetMaxValueSilent(10);
        bar.SetValueSilent(8);
        bar.SetAnimateValueSilent(1);

        bar.MaxValue = 4;
        bar.MinValue = 2;
        Assert.Equal(["value 4", "progress 1", "shown progress 0.25", "progress 1", "shown value 2", "shown progress 0"], heard);
    }

    [Fact]
    public void A_smooth_bar_follows_at_its_speed_and_goes_on_after_being_hidden()
    {
        bar.AnimateValueMode = AnimateValueMode.Smooth;
        bar.Progress = 1;
        game.Run(0.25);
        Assert.Equal(0.5f, bar.AnimateProgress, 0.04f);

        bar.Object.SetActive(false);
        game.Run(1);
        Assert.False(bar.IsAnimateProgressMax);
        bar.Object.SetActive(true);
        game.RunUntil(() => bar.IsAnimateProgressMax, 0.35);

        bar.AnimateProgress = 0;
        Assert.True(bar.IsAnimateProgressMin);
        game.RunUntil(() => bar.IsAnimateProgressMax, 0.6);
    }

    [Fact]
    public void Whole_numbers_round_the_readings_and_keep_the_fraction()
    {
        (bar.MaxValue, bar.Value, bar.WholeNumbers) = (10, 7.8f, true);
        Assert.Equal((7, 0.7f), (bar.Value, bar.Progress));
        bar.WholeNumbers = false;
        Assert.Equal(7.8f, bar.Value);
    }

    [Theory]
    [InlineData(2.5f, RoundType.Nearest, 0, 2)]
    [InlineData(3.5f, RoundType.Nearest, -1, 4)]
    [InlineData(0.123f, RoundType.Ceil, 2, 0.13f)]
    [InlineData(-0.11f, RoundType.Floor, 1, -0.2f)]
    public void Rounding(float value, RoundType type, int places, float expected) =>
        Assert.Equal(expected, ProgressUtility.Round(value, type, places));

    [Theory]
    [InlineData(0, 0, "0%", "0/200")]
    [InlineData(0.01f, 1, "1%", "2/200")]
    [InlineData(0.456f, 2, "46%", "91/200")]
    [InlineData(1, 5, "100%", "200/200")]
    public void Targets_show_the_progress(float progress, int pips, string percent, string count)
    {
        AnchoredRect root = AnchoredRect.Create("Targets"), fill = root.AddChild("Fill");
        List<SceneObject> row = [.. Enumerable.Range(0, 5).Select(_ => root.AddChild("Pip").Object)];
        Label first = root.AddChild("Percent").Add<Label>(), second = root.AddChild("Count").Add<Label>();
        bar.AddProgressTarget(root.Add(new ProgressTargetSetActiveSceneObject { listSceneObject = row }));
        bar.AddProgressTarget(root.Add(new ProgressTargetRichText { richText = first }));
        bar.AddProgressTarget(root.Add(new ProgressTargetRichTextValueAndMaxValueSimple { richText = second }));
        bar.AddProgressTarget(root.Add(new ProgressTargetChangeAnchor { fillRectTransform = fill }));

        (bar.MaxValue, bar.Progress) = (200, progress);
        Assert.Equal((pips, percent, count), (row.TakeWhile(pip => pip.IsActive).Count(), first.Text, second.Text));
        Assert.Equal(root.Size.X * progress, fill.Size.X, 0.001f);
    }

    [Fact]
    public void A_missing_target_is_logged_and_the_rest_are_served()
    {
        Image image = AnchoredRect.Create("Fill").Add<Image>();
        bar.listProgressTarget = [null, image.Area.Add(new ProgressTargetImage { image = image })];
        bar.Progress = 0.25f;
        Assert.Contains("Has progress target null in list", Assert.Single(game.TakeErrors()));
        Assert.Equal(0.25f, image.FillAmount);
    }
}
