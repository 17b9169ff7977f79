namespace Velorix.Tools;

/// <summary>Finds a route by a beam search: all moves are tried at each stop, and the best distinct riders go on.</summary>
internal static class RoutePlanner
{
    private static readonly Moves[] Choices = [Moves.None, Moves.Left, Moves.Right, Moves.Jump, Moves.Slide];

    /// <summary>From quick to thorough. The next is tried only if one finds no clean way through.</summary>
    private static readonly (int StepsPerStop, int Width)[] Efforts = [(4, 56), (2, 600)];

    /// <summary>The best route that survives all of the view; failing that, the one that gets furthest.</summary>
    public static Route Plan(in RiderModel start, TrackView view)
    {
        Route? best = null;
        foreach (var (stepsPerStop, width) in Efforts)
        {
            var (last, survives) = Search(start, view, stepsPerStop, width);
            best = Route.To(last, stepsPerStop * RiderModel.StepSeconds);
            if (survives && !last.Rider.HasStumbled)
                break;
        }

        return best!;
    }

    private static (Route.Stop Last, bool Survives) Search(in RiderModel start, TrackView view, int stepsPerStop, int width)
    {
        List<Route.Stop> beam = [new(start, Moves.None, null)];
        var reached = new Dictionary<long, Route.Stop>();
        for (var step = 0; step + stepsPerStop <= view.Steps; step += stepsPerStop)
        {
            reached.Clear();
            foreach (var stop in beam)
                Expand(stop, view, stepsPerStop, reached);
            if (reached.Count == 0)
                return (beam[0], false);

            beam = [.. reached.Values.OrderByDescending(stop => stop.Rider.Score).Take(width)];
        }

        return (beam[0], true);
    }

    private static void Expand(Route.Stop stop, TrackView view, int steps, Dictionary<long, Route.Stop> reached)
    {
        foreach (var move in Choices)
        {
            var rider = stop.Rider;
            if (!rider.TryMove(move, view) || !rider.Ride(steps, view))
                continue;

            var likeness = rider.Likeness(steps);
            if (!reached.TryGetValue(likeness, out var rival) || rider.Score > rival.Rider.Score)
                reached[likeness] = new Route.Stop(rider, move, stop);
        }
    }
}
