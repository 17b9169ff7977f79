namespace Velorix.Game;

public sealed partial class StaggeredParticles
{
    /// <summary>A group of effects that is shown together, or with <see cref="staggeredStart"/> one by one.</summary>
    public sealed class Stage : IOwned
    {
        public required Node stage;
        public bool staggeredStart;
        public float staggerGapTime = 0.1f;
        public List<Node> particles = [];
    }
}
