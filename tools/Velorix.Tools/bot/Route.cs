namespace Velorix.Tools;

/// <summary>A planned ride: where the rider will be every <paramref name="Interval"/> seconds, beginning now.</summary>
internal sealed record Route(Route.Stop[] Stops, float Interval)
{
    /// <summary>The rider after an interval that began at <paramref name="Previous"/> with <paramref name="Move"/>.</summary>
    public sealed record Stop(RiderModel Rider, Moves Move, Stop? Previous);

    public static Route To(Stop last, float interval)
    {
        var stops = new Stack<Stop>();
        for (var stop = last; stop is not null; stop = stop.Previous)
            stops.Push(stop);
        return new Route([.. stops], interval);
    }
}
