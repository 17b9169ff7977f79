namespace Velorix.Game;

public sealed partial class Awards
{
    /// <summary>One tier: the progress it takes and the gems it pays.</summary>
    public readonly record struct ConditonAndReward(int condition, int reward);
}
