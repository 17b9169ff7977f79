namespace Velorix.Game;

/// <summary>Lifts the characters of its label with a bump that walks along the text.</summary>
public sealed class AnimateTextWarp : Component
{
    private const int NoBump = -1;

    private static readonly Wait rest = Wait.Seconds(0.5f);
    private static readonly Wait bumpStep = Wait.Seconds(0.2f);
    private static readonly Wait warpStep = Wait.Seconds(0.025f);

    public float CurveScale = 1;
    public float curveHeight = 2;
    public int frames = 3;

    /// <summary>The lift of a character by its place, from 0 at the left of the text to 1 at the right.</summary>
    public Curve VertexCurve { get; private set; } = Curve.Linear((0, -1), (1, -1));

    public void ResetCurve() => SetCurve(NoBump);

    public void SetCurve(int indexToSetHigh) => VertexCurve = Curve.Smooth(
        [.. Enumerable.Range(0, frames + 1).Select(key => ((float)key / frames, key == indexToSetHigh ? curveHeight : 0))]);

    protected override void OnEnabled()
    {
        StartRoutine(AnimateKeys());
        StartRoutine(Warp(Node.Require<Label>()));
    }

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator AnimateKeys()
    {
        while (true)
        {
            ResetCurve();
            yield return rest;
            for (var key = 0; key <= frames; key++)
            {
                SetCurve(key);
                yield return bumpStep;
            }
        }
    }

    private IEnumerator Warp(Label label)
    {
        while (true)
        {
            var bounds = label.TextBounds;
            for (var i = 0; i < label.GlyphCount; i++)
            {
                if (label.GlyphQuad(i) is not { IsEmpty: false } quad)
                    continue;

                // The sum of the edges, not their mean, so that the bump sweeps the middle half of the text.
                var place = (quad.Min.X + quad.Max.X - bounds.X) / bounds.Width;
                label.ShiftGlyph(i, new Vector2(0, VertexCurve.At(place) * CurveScale));
            }

            yield return warpStep;
        }
    }
}
