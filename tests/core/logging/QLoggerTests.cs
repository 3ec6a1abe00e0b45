/*
 * Checks the text QLogger writes, its colour tags, and when its switches take effect for calls
 * from another thread.
 */
using Tavix.LogSystem;

namespace Throngway.Core.Tests;

public sealed class QLoggerTests : DispatchedTest
{
    private static readonly Color Red = new(1, 0, 0, 0);

    /// <summary>
    /// Draining the start-up line here keeps it out of the lists compared later.
    /// </summary>
    public QLoggerTests() => Assert.Equal(["Auto Initialize TavixRx"], Game.TakeLog(LogLevel.Info));

    [Fact]
    public void TheFormatIsAppliedFirstAndThenWrappedInTheColour()
    {
        QLogger.LogFormat(Red, "{1} {0}", 1.5, "{0}");
        // Channels are limited to 0..1, so -1 becomes 00 and 2 becomes FF; without arguments,
        // "{1}" stays as written.
        QLogger.Log("{1}", new Color(2.5f / 255, -1, 2));
        Assert.Equal(["<color=#FF0000>{0} 1.5</color>", "<color=#0200FF>{1}</color>"], Game.TakeLog(LogLevel.Info));
        Assert.Throws<FormatException>(() => QLogger.LogErrorFormat("{1}", "one"));
    }

    [Fact]
    public void ALevelSwitchCountsAtTheCallAndTheColourSwitchAtTheWriting()
    {
        QLogger.EnableLog = false;
        OnAnotherThread(() =>
        {
            QLogger.Log("silenced");
            // Queued while errors are enabled, this is still written after they are switched off,
            // but without its colour.
            QLogger.LogError("queued", TavixRx.GetInstance(), Red);
        });
        Assert.Empty(Game.TakeErrors());

        (QLogger.EnableLog, QLogger.EnableLogError, QLogger.EnableColor) = (true, false, false);
        QLogger.LogError("silenced");
        Game.Step();
        Assert.Equal(["queued"], Game.TakeErrors());
        Assert.Empty(Game.TakeLog(LogLevel.Info));
    }
}
