namespace Velorix.Tools;

/// <summary>A planned ride: where the rider will be every <see cref="Interval"/> seconds, beginning now.</summary>
/// <remarks>A planner fills the same route anew for every plan.</remarks>
internal sealed class Route
{
    private readonly List<Stop> stops = [];

    public float Interval { get; private set; }

    /// <summary>The stop after so many intervals, if the route goes that far.</summary>
    public Stop? At(int index) => index < stops.Count ? stops[index] : null;

    public void Begin(in RiderModel rider, float interval)
    {
        stops.Clear();
        stops.Add(new Stop(rider, Moves.None));
        Interval = interval;
    }

    public void Add(in RiderModel rider, Moves move) => stops.Add(new Stop(rider, move));

    /// <summary>The rider after an interval that began at the stop before with <paramref name="Move"/>.</summary>
    public readonly record struct Stop(RiderModel Rider, Moves Move);
}
