/*
 * Sets up sound for the whole game: mixer parameters first, then the source pool, the effects
 * manager and the music player. Both managers are tuned from sections of the same mix file.
 * AudioChannel ties the parts together, since GroupOf finds a mixer group by the channel's name.
 * Other scenes call AddSoundSource when an object needs its own source.
 */
namespace Vantor.Game;

/// <summary>Builds the mixer's groups, the pool of sources, the sound catalogue and the music player.</summary>
public static class AudioScene
{
    private const string Mix = "sound/mix.json";

    public static void Build(SceneObject root)
    {
        var mixer = AudioMixer.Main;
        ExposeParameters(mixer);

        root.CreateChild("AudioSourcePool").Add(new AudioSourcePool
        {
            musicGroup = GroupOf(AudioChannel.Music),
            uiGroup = GroupOf(AudioChannel.UI),
            sfxGroup = GroupOf(AudioChannel.SFX),
        });
        root.CreateChild("AudioManager").Add(Content.Tune(new AudioManager(), Mix, "effects"));
        BuildMusicPlayer(root.CreateChild("MusicManager"), mixer);
    }

    /// <summary>Gives an object an effects source of its own, for a sound that it starts and stops itself.</summary>
    public static AudioSource AddSoundSource(this SceneObject owner, string recipe, bool loop = true)
    {
        // Clip and volume are read from the recipe once, when the source is made. The source loops
        // unless told otherwise and is not started here.
        var sound = Sounds.Get(recipe);
        return owner.Add(new AudioSource
        {
            Clip = sound.clip,
            Volume = sound.volume,
            Loop = loop,
            Group = GroupOf(AudioChannel.SFX),
        });
    }

    /// <summary>
    /// The enum member's name is the lookup key, so renaming a channel changes both the group
    /// sought and the parameter exposed for it.
    /// </summary>
    private static MixerGroup GroupOf(AudioChannel channel) => AudioMixer.Main.Group(channel.ToString());

    private static void ExposeParameters(AudioMixer mixer)
    {
        mixer.Expose("MasterVolume", mixer.Master.Volume);
        // Parameter names are built from the channel, so Music becomes MusicVolume; code that sets
        // volumes by name must use the same pattern.
        foreach (var channel in Enum.GetValues<AudioChannel>())
            mixer.Expose($"{channel}Volume", GroupOf(channel).Volume);
        mixer.Expose(MusicManager.LowPassParameter, GroupOf(AudioChannel.Music).LowPass);
        mixer.Expose(MusicManager.HighPassParameter, GroupOf(AudioChannel.Music).HighPass);
    }

    private static void BuildMusicPlayer(SceneObject player, AudioMixer mixer)
    {
        // Both sources play into the Music group, so its volume and its low-pass and high-pass
        // filters act on the two alike. The playlist is copied into a collection of the manager's
        // own.
        var manager = new MusicManager
        {
            sourceA = player.Add(new AudioSource { Group = GroupOf(AudioChannel.Music) }),
            sourceB = player.Add(new AudioSource { Group = GroupOf(AudioChannel.Music) }),
            playlist = [.. Sounds.Playlist],
            musicMixer = mixer,
        };
        player.Add(Content.Tune(manager, Mix, "music"));
    }
}
