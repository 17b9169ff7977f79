namespace Velorix.Game;

/// <summary>Sends two emitters, half a lap apart, clockwise round the player's own row of a leaderboard.</summary>
/// <remarks>The emitters are anchored to the row's top-left corner.</remarks>
public sealed class MePanelParticleMovement : Component
{
    public const float CurveLength = 10;

    private const int Legs = 8;

    // An edge and the corner after it, for the long sides and then the short ones.
    private static readonly float[] legSeconds = [1, 0.1f, 0.25f, 0.1f];

    public required RectNode parentRect;
    public required RectNode particlesOne;
    public required RectNode particlesTwo;

    public bool Paused { get; set; }

    protected override void OnEnabled()
    {
        StartRoutine(Circle(particlesOne, 0));
        StartRoutine(Circle(particlesTwo, Legs / 2));
    }

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator Circle(RectNode emitter, int firstLeg)
    {
        for (var leg = firstLeg; ; leg = (leg + 1) % Legs)
        {
            for (var t = 0f; t < 1;)
            {
                t += Paused ? 0 : Time.Delta / legSeconds[leg % legSeconds.Length];
                emitter.AnchoredPosition = PointOn(leg, Maths.Clamp01(t));
                yield return Wait.Frame;
            }
        }
    }

    // Measured as it goes, because a list lays a row out only after it has been switched on.
    private Vector2 PointOn(int leg, float t)
    {
        var (width, height) = (parentRect.Width, parentRect.Height);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(width, 0), new(width, -height), new(0, -height)];
        ReadOnlySpan<Vector2> headings = [Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitY];
        var side = leg / 2;
        var next = (side + 1) % corners.Length;
        var beforeCorner = corners[next] - headings[side] * CurveLength;
        return leg % 2 == 0
            ? Vector2.Lerp(corners[side] + headings[side] * CurveLength, beforeCorner, t)
            : Vector2X.LerpBezier(beforeCorner, corners[next], corners[next] + headings[next] * CurveLength, t);
    }
}
