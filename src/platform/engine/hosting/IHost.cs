using Throngway.Engine.Audio;

namespace Throngway.Engine.Hosting;

/// <summary>What the engine runs on. The host owns the loop: it calls <see cref="GameLoop.Step"/> once a frame.</summary>
public interface IHost
{
    /// <summary>Seconds on a clock that never goes back.</summary>
    double RealTime { get; }

    DateTimeOffset WallClock { get; }

    /// <summary>Pixels of the area that the game is drawn in.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Of the display, in hertz; 0 when it does not say.</summary>
    double RefreshRate { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a link to the system's handler of its scheme; false when none could be started.</summary>
    bool OpenLink(Uri link) => false;

    /// <summary>What the player has done; the engine takes from it at the start of each frame.</summary>
    InputQueue Input { get; }

    /// <summary>The mix that the host makes heard, or null while it has nothing to play it on.</summary>
    MixDown? MixDown { get; }

    /// <summary>Told of every clip that starts, heard or not.</summary>
    void NoteSound(AudioClip clip) { }

    /// <summary>Keeps a worker ticking until it ends.</summary>
    void Run(Worker worker) => worker.RunOnThread();

    /// <summary>Whether <see cref="Draw"/> makes pictures, so that painting textures ahead is worth a worker's time.</summary>
    bool Draws => false;

    /// <summary>Called once a frame, while objects stand at their smoothed poses.</summary>
    void Draw();

    /// <summary>
    /// Where a stepped clock begins its wall clock: on the second that <paramref name="now"/> is in. The save keeps times to
    /// the second, so a clock begun between two would let a timer, such as the free spin's, run out at another frame each
    /// time, and a seed would not play alike twice.
    /// </summary>
    static DateTimeOffset SteppedStart(DateTimeOffset now) => now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
}
