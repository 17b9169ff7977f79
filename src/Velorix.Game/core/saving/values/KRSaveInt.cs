namespace Velorix.Game;

/// <summary>A saved count, index or id. A stored value outside its range is damage, and reads as the nearer limit.</summary>
public sealed class KRSaveInt(string _key, int _default) : KRSaveValue<int>
{
    /// <summary>Far beyond anything that play reaches, with room left to add to it.</summary>
    private const int Limit = 2_000_000_000;

    public int Most { get; init; } = Limit;

    private int Least { get; init; } = Math.Min(_default, 0);

    /// <summary>An amount that the player owns. Nothing stops it from being overdrawn, and a debt is kept.</summary>
    public static KRSaveInt Balance(string _key, int _default) => new(_key, _default) { Least = -Limit };

    protected override int Read() => Math.Clamp(Prefs.GetInt(_key, _default), Least, Most);

    protected override void Write(int value) => Prefs.SetInt(_key, value);
}
