/*
 * Runs the engine for a host: Start binds the host and setup, Step plays one whole frame, and Quit
 * tears the world down. Within a frame, the clock and input are refreshed first, then come zero or
 * more fixed steps, the per-frame and late updates, layout, sound and drawing. Each stage works on
 * what the earlier ones left, so moving a call changes what later ones see in that frame.
 * SetPaused and SetFocused tell the world only of a change.
 */
using Throngway.Engine.Animation;
using Throngway.Engine.Audio;
using Throngway.Engine.Hosting;
using Throngway.Engine.Navigation;
using Throngway.Engine.Particles;
using Throngway.Engine.Physics;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace Throngway.Engine;

/// <summary>The order of things: at the start, in a frame, and at the end.</summary>
public static class GameLoop
{
    /// <summary>
    /// Only the flag is reset; Host keeps its last value until the next Start.
    /// </summary>
    static GameLoop() => ProcessState.OnReset(() => IsRunning = false);

    public static bool IsRunning { get; private set; }

    internal static IHost Host { get; private set; } = null!;

    public static void Start(IHost host, GameSetup setup)
    {
        if (IsRunning) throw new InvalidOperationException("The engine is already running");
        (Host, IsRunning) = (host, true);
        Log.Sink = setup.LogSink;
        Clock.Restart();
        Dice.Seed(setup.Seed);
        Application.Begin(setup);
        Resources.Use(setup.Resources);
        Scenes.Use(setup.Scenes);
        setup.BeforeFirstScene.ForEach(Log.Guard);
        // Resources and scenes are handed over before this. Without a first scene nothing is
        // activated, yet the AfterFirstScene actions still run.
        if (setup.FirstScene != null) Scenes.Activate(setup.FirstScene);
        setup.AfterFirstScene.ForEach(Log.Guard);
    }

    public static void Step()
    {
        Clock.BeginFrame();
        AudioPlayer.Advance();
        // Takes at most one button edge from the queue, so a click between two frames is pressed
        // in this Step and released in the next.
        Input.BeginFrame(Host.Input);
        Scenes.AdvanceLoads();
        World.StartNewcomers();

        while (Clock.NextFixedStep()) FixedStep();

        World.StartNewcomers();
        PointerRouter.Run();
        World.StartNewcomers();
        World.Frame.Run();
        RoutineScheduler.RunFrame();
        NavigationWorld.Step();
        TweenRunner.Advance(fixedStep: false);
        Animator.AdvanceAll();

        World.StartNewcomers();
        World.LateFrame.Run();
        ParticleEmitter.AdvanceAll();
        // Before layout and drawing, so that neither has to deal with objects already given up.
        World.DestroyDoomed();
        CanvasLayout.Run();

        AudioPlayer.Submit();
        Draw();

        RoutineScheduler.RunEndOfFrame();
        World.DestroyDoomed();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == Application.IsPaused) return;
        AudioPlayer.Advance();
        Application.IsPaused = paused;
        World.Broadcast(Hooks.Pause, paused);
        AudioPlayer.Submit();
        if (paused) Application.Suspend();
    }

    public static void SetFocused(bool focused)
    {
        if (focused == Application.IsFocused) return;
        Application.IsFocused = focused;
        World.Broadcast(Hooks.Focus, focused);
    }

    /// <summary>Runs the quit hooks, destroys every object, and lets stores write what is left.</summary>
    public static void Quit()
    {
        if (!IsRunning) return;
        // Cleared before the hooks run, so a quit hook that calls Quit again returns at once.
        IsRunning = false;
        World.Broadcast(Hooks.Quit);
        World.DestroyRoots(includePersistent: true);
        Application.End();
    }

    private static void FixedStep()
    {
        World.StartNewcomers();
        FixedStepSmoothing.BeginStep();
        TweenRunner.Advance(fixedStep: true);
        World.FixedStep.Run();
        PhysicsWorld.MoveBodies();
        Physics2D.MoveBodies();
        FixedStepSmoothing.EndStep();
        PhysicsWorld.ReportTouches();
    }

    private static void Draw()
    {
        FixedStepSmoothing.BeginDrawing();
        Host.Draw();
        FixedStepSmoothing.EndDrawing();
    }
}
