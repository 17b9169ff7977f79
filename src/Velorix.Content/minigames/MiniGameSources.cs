namespace Velorix.Content;

/// <summary>A mini-game's three sound sources, on the node that its sound component goes on.</summary>
internal sealed record MiniGameSources(Node Node, SoundSource Music, SoundSource Ride, SoundSource OneShot);
