namespace Velorix.Game;

/// <summary>A piece of a level's content, which tells the views that show it of every change.</summary>
public abstract class RERecord<TView>
{
    /// <summary>A point that moves less than the root of this has not moved.</summary>
    private const float LeastSquaredMove = 1e-10f;

    /// <summary>In the order in which they subscribed. A view adds and removes itself.</summary>
    public List<TView> SubscribedViews { get; } = [];

    /// <summary>Stores a value that differs from the field's, and says whether it did.</summary>
    protected static bool Store<T>(ref T field, T value)
    {
        var unchanged = (field, value) is (Vector3 from, Vector3 to)
            ? Vector3.DistanceSquared(from, to) < LeastSquaredMove
            : EqualityComparer<T>.Default.Equals(field, value);
        if (!unchanged)
            field = value;
        return !unchanged;
    }

    protected void Change<T>(ref T field, T value, Action<TView> callback)
    {
        if (Store(ref field, value))
            Announce(callback);
    }

    // From a copy of the list, since a view may unsubscribe or subscribe anew while it is being told.
    protected void Announce(Action<TView> callback) => Array.ForEach([.. SubscribedViews], callback);
}
