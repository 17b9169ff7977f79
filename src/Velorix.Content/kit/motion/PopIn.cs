namespace Velorix.Content;

/// <summary>Springs a piece up from nothing whenever it appears. Until then it cannot be hit.</summary>
internal sealed class PopIn : Component
{
    private const float GrowTime = 0.3f;
    private const float Overshoot = 1.7f;

    public float Delay { get; init; }

    protected override void OnEnabled()
    {
        Node.LocalScale = Vector3.Zero;
        StartRoutine(Grow());
    }

    private IEnumerator Grow()
    {
        yield return Wait.RealSeconds(Delay);
        yield return Tween.Over(GrowTime, t => Node.LocalScale = new Vector3(Spring(t - 1)), realTime: true);
    }

    private static float Spring(float beforeEnd) => 1 + beforeEnd * beforeEnd * ((Overshoot + 1) * beforeEnd + Overshoot);
}
