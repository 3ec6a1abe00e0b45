/*
 * Opens one demo scene per test, presses its keys or buttons and compares the info lines it
 * writes. Open must come first, since it fills the field behind Game, and it throws away the lines
 * of the start. Info empties the log as it reads, so each check sees only what came since the last
 * one. Lines from background threads need WaitForLines, because game time does not hurry them.
 */
using System.Diagnostics;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class CoreDemoTests : IDisposable
{
    private TestGame? game;

    private TestGame Game => game!;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The key is held for five frames yet gives one line, so the demo reacts to the press and not
    /// to the key being down. The button's own line is there at once, and the other thread's
    /// follows.
    /// </summary>
    [Fact]
    public void The_logger_writes_once_a_press_and_from_another_thread_a_second_later()
    {
        Open("Logger Demo");
        Game.Host.Input.PressKey(Key.Digit1);
        Game.Step(5);
        Game.Host.Input.ReleaseKey(Key.Digit1);
        Assert.Equal(["Xin chào"], Info());

        Game.Click(World.Find<Button>()!);
        Assert.Equal(["Xin chào"], Info());
        var clock = Stopwatch.StartNew();
        List<string> later = WaitForLines(1);
        Assert.Equal(["Xin chào từ task khác"], later);
        // Only the least time can be held: on a loaded machine the thread's second may last much longer.
        Assert.True(clock.Elapsed.TotalSeconds >= 0.5, $"The line came after {clock.Elapsed.TotalSeconds:F2} s");
    }

    [Fact]
    public void The_initializer_fails_five_times_and_reports_the_first_result_only()
    {
        Open("Initializer Demo");
        Press(Key.Digit1);
        Game.Run(35);
        Press(Key.Digit3);

        List<string> lines = Info();
        Assert.Equal(["Init result: False"], lines.Where(line => line.StartsWith("Init result", StringComparison.Ordinal)));
        // Six runs are five failures and the success that ends them. The caller still hears one
        // result, the False of the first run, although the last process is set to True.
        Assert.Equal(6, lines.Count(line => line.StartsWith("Execute Init ProcessId: ", StringComparison.Ordinal)));
        Assert.Equal("Init Process -> Set Result 'True' For ProcessId '106'", lines.Last(line => line.StartsWith("Init Process", StringComparison.Ordinal)));
        Assert.Equal("NumberStartInit: 6", lines[^1]);
    }

    [Fact]
    public void The_reactive_demo_times_out_once_and_hands_other_threads_lines_to_the_main_thread()
    {
        Open("Reactive Demo");
        Press(Key.Digit3);
        Press(Key.Digit3);
        Press(Key.Digit1);
        // Three presses leave two lines, as the timeout is reported once.
        Assert.Equal(["OnTimeout", "Nothing in your eyes"], Info());

        Press(Key.Digit6);
        List<string> posted = WaitForLines(20);
        // Two tasks write at the same time, so their order is open; only the texts and the share
        // of each, ten of twenty, can be checked.
        Assert.All(posted, line => Assert.True(line is "Task 1" or "Task 2", line));
        Assert.Equal(10, posted.Count(line => line == "Task 1"));

        Press(Key.Digit4);
        Game.Run(3.5);
        Assert.Equal(["Start TestWaitTokenTimeout", "Wt finished", "Wt finished"], Info());
        Press(Key.Digit5);
        Assert.Equal(["Bắt đầu", "Ko deadlock"], WaitForLines(2));
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void The_reactive_demo_hears_its_hit_points_until_its_component_is_gone()
    {
        Open("Reactive Demo");
        var demo = World.Find<Tavix.RxSystem.Examples.TestTavixRx>()!;
        demo.hp.Value = 3;
        Assert.Equal(["On Hp Changed: 3"], Info());

        // Only the component is destroyed. Its object stays alive, as the last line checks, so the
        // silence after the next change comes from the subscription ending with the component.
        demo.Destroy();
        Game.Step();
        demo.hp.Value = 4;
        Game.Step();
        Assert.Empty(Info());
        Assert.True(demo.Object.IsAlive());
    }

    private void Open(string scene)
    {
        game = ShippedGame.StartIn(scene);
        Game.Step(3);
        Game.TakeLog(LogLevel.Info);
    }

    private void Press(Key key)
    {
        Game.Host.Input.PressKey(key);
        Game.Step();
        Game.Host.Input.ReleaseKey(key);
        Game.Step();
    }

    private List<string> Info() => Game.TakeLog(LogLevel.Info);

    /// <summary>Background threads sleep on the wall clock, so the frames go on until they have written.</summary>
    private List<string> WaitForLines(int count)
    {
        List<string> lines = [];
        // At the limit the loop gives back what has arrived instead of hanging, so the caller's
        // comparison fails and shows which lines are missing. The sleep between frames leaves time
        // to the background threads.
        for (var clock = Stopwatch.StartNew(); lines.Count < count && clock.Elapsed < Patience.Limit; Thread.Sleep(5))
        {
            Game.Step();
            lines.AddRange(Info());
        }
        return lines;
    }
}
