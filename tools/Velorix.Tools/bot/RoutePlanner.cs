using System.Runtime.InteropServices;

namespace Velorix.Tools;

/// <summary>Finds a route by a beam search: all moves are tried at each stop, and the best distinct riders go on.</summary>
/// <remarks>It keeps its storage from plan to plan, and so it fills the same route every time.</remarks>
internal sealed class RoutePlanner
{
    /// <summary>The trail of the rider that a search starts from, which no move led to.</summary>
    private const int Start = -1;

    private static readonly Moves[] Choices = [Moves.None, Moves.Left, Moves.Right, Moves.Jump, Moves.Slide];

    /// <summary>From quick to thorough. The next is tried only if one finds no clean way through.</summary>
    private static readonly (int StepsPerStop, int Width)[] Efforts = [(4, 56), (2, 600)];

    private readonly Route route = new();

    /// <summary>The riders that go on from the last stop reached, best first.</summary>
    private List<Leader> beam = [];

    private List<Leader> nextBeam = [];

    /// <summary>The distinct riders at the next stop, in the order in which they were first reached.</summary>
    private readonly List<Reached> reached = [];

    private readonly Dictionary<long, int> reachedByLikeness = [];
    private readonly List<(float Score, int Index)> ranks = [];

    /// <summary>How each rider that has led a beam got there. Its rider is ridden again for the route.</summary>
    private readonly List<(Moves Move, int From)> trails = [];

    private readonly List<Moves> moves = [];

    /// <summary>The best route that survives all of the view; failing that, the one that gets furthest.</summary>
    public Route Plan(in RiderModel start, TrackView view)
    {
        var stepsPerStop = 0;
        foreach (var effort in Efforts)
        {
            stepsPerStop = effort.StepsPerStop;
            if (Search(start, view, stepsPerStop, effort.Width) && !beam[0].Rider.HasStumbled)
                break;
        }

        Retrace(start, view, beam[0].Trail, stepsPerStop);
        return route;
    }

    /// <summary>Leaves the best rider first in the beam, and says whether it got to the end of the view.</summary>
    private bool Search(in RiderModel start, TrackView view, int stepsPerStop, int width)
    {
        beam.Clear();
        beam.Add(new Leader(start, Start));
        trails.Clear();
        for (var step = 0; step + stepsPerStop <= view.Steps; step += stepsPerStop)
        {
            reached.Clear();
            reachedByLikeness.Clear();
            foreach (ref readonly var leader in CollectionsMarshal.AsSpan(beam))
                Expand(leader, view, stepsPerStop);
            if (reached.Count == 0)
                return false;

            Rank();
            nextBeam.Clear();
            for (var rank = 0; rank < Math.Min(width, ranks.Count); rank++)
            {
                var (rider, move, from) = reached[ranks[rank].Index];
                trails.Add((move, from));
                nextBeam.Add(new Leader(rider, trails.Count - 1));
            }

            (beam, nextBeam) = (nextBeam, beam);
        }

        return true;
    }

    private void Expand(in Leader leader, TrackView view, int steps)
    {
        foreach (var move in Choices)
        {
            var rider = leader.Rider;
            if (!rider.TryMove(move, view) || !rider.Ride(steps, view))
                continue;

            var likeness = rider.Likeness(steps);
            if (!reachedByLikeness.TryGetValue(likeness, out var rival))
            {
                reachedByLikeness.Add(likeness, reached.Count);
                reached.Add(new Reached(rider, move, leader.Trail));
            }
            else if (rider.Score > reached[rival].Rider.Score)
            {
                reached[rival] = new Reached(rider, move, leader.Trail);
            }
        }
    }

    /// <summary>Sorts the riders reached by score, and those of equal score in the order in which they were reached.</summary>
    private void Rank()
    {
        ranks.Clear();
        for (var index = 0; index < reached.Count; index++)
            ranks.Add((reached[index].Rider.Score, index));
        CollectionsMarshal.AsSpan(ranks).Sort(static (a, b) =>
            b.Score.CompareTo(a.Score) is var order and not 0 ? order : a.Index.CompareTo(b.Index));
    }

    /// <summary>Fills the route with the moves that led to a rider, ridden again from the start.</summary>
    private void Retrace(in RiderModel start, TrackView view, int last, int stepsPerStop)
    {
        moves.Clear();
        for (var trail = last; trail != Start; trail = trails[trail].From)
            moves.Add(trails[trail].Move);

        route.Begin(start, stepsPerStop * RiderModel.StepSeconds);
        var rider = start;
        for (var stop = moves.Count - 1; stop >= 0; stop--)
        {
            rider.TryMove(moves[stop], view);
            rider.Ride(stepsPerStop, view);
            route.Add(rider, moves[stop]);
        }
    }

    /// <summary>A rider of the beam, and the trail that led to it.</summary>
    private readonly record struct Leader(RiderModel Rider, int Trail);

    /// <summary>A rider at the next stop, the move that it made, and the trail of the rider that made it.</summary>
    private readonly record struct Reached(RiderModel Rider, Moves Move, int From);
}
