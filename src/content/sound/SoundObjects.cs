using Tavix.AudioSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Audio;
using Throngway.Engine.Hosting;

namespace Throngway.Content;

/// <summary>The mixer, the sound databases and the two managers. Each volume channel has a mixer group and a database of its name.</summary>
public static class SoundObjects
{
    private const string MixerPath = "Audio/Mixer";

    private static AudioMixer Mixer => Resources.Require<AudioMixer>(MixerPath);

    public static void Install(GameSetup setup)
    {
        setup.Resources.Add(MixerPath, () => new AudioMixer(Enum.GetNames<SoundType>()));
        AddDatabase(SoundType.SFX, () => [.. RoadSounds.All(), .. BattleSounds.All(), .. RewardSounds.All()]);
        AddDatabase(SoundType.UI, InterfaceSounds.All);
        AddDatabase(SoundType.Music, Music.All);

        void AddDatabase(SoundType channel, Func<SoundGroup[]> groups) =>
            setup.Resources.Add(SoundDatabase.PathOf(channel.ToString()), () => new SoundDatabase(OutputOf(channel), groups()));
    }

    /// <summary>Adds the managers, which outlive the scene. Any scene may do so: the first pair stays.</summary>
    public static void AddTo(SceneBuilder scene)
    {
        // Loading a database starts its synthesis in the background, well before a sound is asked for.
        Resources.LoadAll<SoundDatabase>(SoundDatabase.Folder);
        AudioGroup[] groups = [.. Enum.GetValues<SoundType>().Select(type => new AudioGroup((long)type, type.ToString(), OutputOf(type)))];
        scene.Add("Sound Manager").Add(new SoundManager { audioMixer = Mixer });
        scene.Add("Audio Manager").Add(new AudioManager { audioMixer = Mixer, audioDatabase = new AudioDatabase(groups) });
    }

    /// <summary>The sound's first clip on its own channel, for components that play through the audio manager.</summary>
    public static AudioAsset ToAudioAsset(this SoundData sound) =>
        new(SoundPlayer.FindGroup(sound.Reference)?.Clips[0], (long)Enum.Parse<SoundType>(sound.Reference.DatabaseName));

    private static AudioMixerGroup OutputOf(SoundType channel) => Mixer.Group(channel.ToString());
}
