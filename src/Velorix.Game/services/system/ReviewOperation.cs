namespace Velorix.Game;

/// <summary>A step of the in-app review, for which a routine can wait.</summary>
public sealed class ReviewOperation : IPending
{
    public bool IsDone { get; private set; }

    /// <summary>The error code; null on success.</summary>
    public string? Error { get; private set; }

    public void Finish(string? error)
    {
        Error = error;
        IsDone = true;
    }
}
