namespace Velorix.Game;

/// <summary>Sweeps a strip of light across its parent again and again.</summary>
public sealed class ButtonShine : Component
{
    private static readonly Wait idleCheck = Wait.Seconds(3);

    public float transitionSeconds = 1;
    public float delayBetweenShine = 1;
    public RectNode? rect;

    private RectNode Strip => rect ?? RectNode;

    private Vector2 ParentSize => (Strip.Parent as RectNode)?.Rect.Size ?? Vector2.Zero;

    protected override void OnEnabled() => StartRoutine(Sweep());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator Sweep()
    {
        var delay = delayBetweenShine > 0 ? Wait.Seconds(delayBetweenShine) : Wait.Frame;
        while (true)
        {
            for (var t = 0f; transitionSeconds > 0 && t < 1;)
            {
                // Measured as it goes, because a layout may size the button after the sweep has begun.
                t += Time.Delta / transitionSeconds;
                Strip.Height = 2 * ParentSize.Y;
                Strip.AnchoredPosition = new Vector2((ParentSize.X + Strip.Width) * Maths.Clamp01(t), 0);
                yield return Wait.Frame;
            }

            yield return transitionSeconds > 0 ? delay : idleCheck;
        }
    }
}
