namespace Velorix.Game;

/// <summary>Whether the player has looked at a rider or bike. A rider and a bike of the same id share one stored flag.</summary>
internal sealed class SeenFlag(int id, bool seenByDefault)
{
    private readonly KRSaveBool seen = new($"HasSeen{id}", seenByDefault);

    /// <summary>What the player owns counts as seen.</summary>
    public bool Get(bool owned)
    {
        if (owned)
            Set(true);
        return seen.Value;
    }

    public void Set(bool value)
    {
        if (seen.Value != value)
            seen.Value = value;
    }
}
