/*
 * Show queues a finished card, and a single routine takes the cards in turn: slide in, stay, slide
 * out, destroy.
 */
namespace Velorix.Device;

/// <summary>Short notices that slide in at the top of the screen, one after another.</summary>
internal sealed class Toasts : Component
{
    private const float SlideSeconds = 0.25f;
    private const float StaySeconds = 3;

    private readonly Queue<RectNode> waiting = [];
    private Routine? showing;

    public void Show(Sprite icon, string heading, string detail)
    {
        var text = Kit.Body(detail);
        // The detail may be a path or a name, so markup in it is shown as written.
        text.RichText = false;
        var card = Kit.RowCard(Kit.Picture(icon), Kit.Lines(Kit.Subheading(heading), text));
        waiting.Enqueue(card.Wide(Screen.Width - 2 * Theme.Margin).At(Align.Top).Named("Toast"));
        // A routine still running will reach the new card itself; a second one would overlap the
        // toasts.
        if (showing is not { IsDone: false })
            showing = StartRoutine(ShowWaiting());
    }

    private static IEnumerator Slide(RectNode card, float from, float to)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress = MathF.Min(1, progress + Time.RealDelta / SlideSeconds);
            var outside = float.Lerp(from, to, progress);
            // At outside 0 the card rests a gap below the top edge, at 1 it is its own height
            // above. Squaring slows it near its resting place: 0.5 is a quarter of the way out.
            card.AnchoredPosition = new Vector2(0, float.Lerp(-Theme.Gap, card.Height, outside * outside));
            yield return Wait.Frame;
        }
    }

    private IEnumerator ShowWaiting()
    {
        while (waiting.TryDequeue(out var card))
        {
            // Slide reads the card's height, so the layout must be settled first.
            Layout.Rebuild(Node.AddChild(card));
            yield return Slide(card, from: 1, to: 0);
            yield return Wait.RealSeconds(StaySeconds);
            yield return Slide(card, from: 0, to: 1);
            card.Destroy();
        }
    }
}
