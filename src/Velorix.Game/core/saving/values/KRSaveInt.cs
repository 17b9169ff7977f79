namespace Velorix.Game;

/// <summary>A saved count, index or id. A stored value outside its range is damage, and reads as the nearer limit.</summary>
/// <remarks>The range starts at zero, or at the default where that is negative.</remarks>
public sealed class KRSaveInt(string _key, int _default) : KRSaveValue<int>
{
    /// <summary>By default far beyond anything that play reaches, with room left to add to it.</summary>
    public int Most { get; init; } = 2_000_000_000;

    protected override int Read() => Math.Clamp(Prefs.GetInt(_key, _default), Math.Min(_default, 0), Most);

    protected override void Write(int value) => Prefs.SetInt(_key, value);
}
