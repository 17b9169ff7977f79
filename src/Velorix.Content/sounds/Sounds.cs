namespace Velorix.Content;

/// <summary>Every sound by name. Each is synthesised in the background when it is first played.</summary>
public static class Sounds
{
    public static SoundClip RocketEngine => Loop("rocket");

    public static SoundClip Rotor => Loop("helicopter");

    public static void Register()
    {
        MenuSounds.Register();
        RideSounds.Register();
        PickupSounds.Register();
        DownhillSounds.Register();
        HillJumpSounds.Register();
        MemoryMatchSounds.Register();
        Songs.Register();
    }

    public static SoundClip Shot(string name) => Assets.Require<SoundClip>(Synth.Folder + name);

    public static SoundClip Loop(string name) => Assets.Require<SoundClip>(Synth.LoopFolder + name);

    /// <summary>All variants of a sound that has them, found with <see cref="Shot"/> or <see cref="Loop"/>.</summary>
    public static SoundClip[] Variants(Func<string, SoundClip> find, string name) =>
        [.. Enumerable.Range(0, RideSounds.Variants.Length).Select(variant => find($"{name}-{variant}"))];
}
