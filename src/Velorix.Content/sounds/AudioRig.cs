namespace Velorix.Content;

/// <summary>The main scene's sound: the effects player, the music sources and the clip behind every named sound.</summary>
public static class AudioRig
{
    public static Node Build()
    {
        var root = new Node("Audio");
        var tracks = root.AddChild(new Node("Music"));
        var music = tracks.Add(new SoundSource { Loop = true });

        // The manager takes the first source of its node for one-shots and the second for pitched sounds.
        root.Add(new SoundSource());
        root.Add(new SoundSource());
        root.Add(new AudioManager { camAudioSource = music });
        root.Add(new GameAudioController
        {
            mainAudioSource = music,
            ambienceAudioSource = tracks.Add(new SoundSource { Loop = true }),
            cheerAudioSource = tracks.Add(new SoundSource { Loop = true }),

            // PENDING: a clip for every field, and the crowd's clip on its source.
        });
        return root;
    }
}
