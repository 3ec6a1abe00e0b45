/*
 * Builds the game that the sound tests derive from. The constructor, which xUnit runs before each
 * test, registers the sounds, describes the first scene and takes a step before the test body
 * starts. Loading that scene again makes new managers, while the mixer and the registered
 * resources stay the same.
 */
using Tavix.AudioSystem;
using Tavix.SaveGameSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Audio;
using Throngway.Engine.Storage;

namespace Throngway.Ui.Tests;

/// <summary>A test in a world with both managers and a few sounds, each a second long.</summary>
public abstract class SoundTest : IDisposable
{
    protected const int Voices = 3;
    protected const float MusicVolume = 0.8f;
    protected const long EffectsGroup = 7;

    protected static readonly SoundData Blip = new("Test", "blip"), Steps = new("Test", "steps"), Tune = new("Test", "tune");

    protected SoundTest()
    {
        Game = new TestGame(setup =>
        {
            setup.Settings = Settings.Load("""{ "save": { "masterPassword": "master", "iv": "vector" } }""");
            SaveGameSetup.Install(setup);
            // Assigned before the functions below, which read it only when the database is loaded
            // or the scene is built.
            Mixer = new AudioMixer("Music", "SFX", "UI");
            // The name given to PathOf has to match the first argument of the SoundData fields,
            // which is how they find this database.
            setup.Resources.Add(SoundDatabase.PathOf("Test"), () => new SoundDatabase(Mixer.Group("SFX"),
            [
                new SoundGroup(Clip("blip")) { MostVoices = Voices },
                new SoundGroup("steps", Clip("left"), Clip("right")),
                new SoundGroup(Clip("tune")) { Volume = MusicVolume, MostVoices = 1 },
            ]));
            setup.Scenes[setup.FirstScene = "Main"] = scene =>
            {
                scene.Add("sounds").Add(new SoundManager { audioMixer = Mixer });
                var database = new AudioDatabase([new AudioGroup(EffectsGroup, "effects", Mixer.Group("SFX"))]);
                scene.Add("audio").Add(new AudioManager { audioMixer = Mixer, audioDatabase = database });
            };
        });
        Game.Step();
    }

    protected TestGame Game { get; }

    protected AudioMixer Mixer { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A hundred samples at a hundred per second make one second of silence.
    /// </summary>
    protected static AudioClip Clip(string name) => new(name, new float[100], sampleRate: 100);

    /// <summary>
    /// NaN for a channel that the mixer does not know, so comparing the result with a number fails.
    /// </summary>
    protected float Decibels(string channel) => Mixer.TryGetFloat(channel, out float decibels) ? decibels : float.NaN;

    protected void ReloadScene()
    {
        SceneLoad load = Scenes.Load("Main")!;
        // Load only begins the work; the game has to run before the new scene can be used.
        Game.RunUntil(() => load.IsDone);
    }
}
