namespace Velorix.Engine;

/// <summary>
/// Lays a fading ribbon along the way its node travels, as wide as <see cref="Width"/> along the node's x axis.
/// </summary>
public sealed class Trail : Renderer
{
    private const int Capacity = 160;
    private const float ShortestPiece = 0.05f;

    /// <summary>A longer step is a jump to another place, which leaves no mark.</summary>
    private const float LongestPiece = 5;

    private Queue<(Joint From, Joint To)> pieces = new(Capacity);
    private Joint? last;
    private int piecesLeft;
    private int piecesWanted;
    private float offset;

    public float Width { get; init; } = 0.1f;

    /// <summary>The seconds in which a mark fades away.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>Whether it lays its ribbon whenever it is running, without being told to begin.</summary>
    public bool Endless { get; init; }

    public bool IsLaying => Endless || piecesLeft > 0;

    /// <summary>Starts a new mark that thins out over <paramref name="length"/> pieces, one a frame, beside the node.</summary>
    public void Begin(int length, float sideOffset = 0)
    {
        piecesLeft = piecesWanted = length;
        offset = sideOffset;
        last = null;
    }

    /// <summary>Stops the mark being laid, and leaves it to fade.</summary>
    public void End() => Begin(0);

    /// <summary>Ends the mark being laid and removes all marks.</summary>
    public void Clear()
    {
        End();
        pieces.Clear();
    }

    internal override void Submit(WorldDrawList list)
    {
        foreach (var (from, to) in pieces)
            list.AddQuad(EdgeAt(to), EdgeAt(from));
        list.CloseQuads(Material, Node.Position);
    }

    protected internal override void OnCopied()
    {
        pieces = new Queue<(Joint, Joint)>(Capacity);
        End();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private protected override void OnSettle()
    {
        while (pieces.TryPeek(out var oldest) && (pieces.Count == Capacity || Time.Now - oldest.To.Birth >= Lifetime))
            pieces.Dequeue();
        if (IsLaying)
            Lay();
    }

    private void Lay()
    {
        var strength = Endless ? 1 : MathF.Sqrt((piecesLeft - 1f) / piecesWanted);
        var joint = new Joint(Node.Position + Node.Right * offset, Node.Right * (Width / 2), strength, Time.Now);
        if (last is { } from)
        {
            var step = Vector3.Distance(from.Centre, joint.Centre);
            if (step < ShortestPiece)
                return;
            if (step <= LongestPiece)
                pieces.Enqueue((from, joint));
            piecesLeft = Math.Max(0, piecesLeft - 1);
        }

        last = joint;
    }

    private QuadEdge EdgeAt(in Joint joint)
    {
        var opacity = joint.Strength * Maths.Progress(Lifetime, 0, Time.Now - joint.Birth);
        return new QuadEdge(joint.Centre, joint.Across, Color.White with { A = opacity });
    }

    private readonly record struct Joint(Vector3 Centre, Vector3 Across, float Strength, float Birth);
}
