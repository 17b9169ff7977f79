namespace Velorix.Game;

/// <summary>The lobby's scenery at the start of the race track: three lanes, each with a place for a rider and a burst.</summary>
public sealed class RaceLobbySet : Component
{
    /// <summary>Everything of the lobby that shows, hidden while there is no lobby.</summary>
    public required Node scenery;

    public required Node laneLeft;
    public required Node laneMiddle;
    public required Node laneRight;
    public required ParticleEmitter spawnLeft;
    public required ParticleEmitter spawnMiddle;
    public required ParticleEmitter spawnRight;

    public static RaceLobbySet? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}
