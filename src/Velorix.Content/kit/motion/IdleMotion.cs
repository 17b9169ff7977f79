namespace Velorix.Content;

/// <summary>Keeps an ornament alive, even while game time stands still: it turns, breathes or floats.</summary>
internal sealed class IdleMotion : Component
{
    private const float BreathsPerSecond = 0.8f;

    public float DegreesPerSecond { get; init; }

    /// <summary>By what share of its size the node swells.</summary>
    public float Swell { get; init; }

    /// <summary>How many units the node floats up and down about its anchors.</summary>
    public float Rise { get; init; }

    protected override void OnDisabled()
    {
        if (Swell != 0)
            Node.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        var breath = MathF.Sin(Time.RealNow * BreathsPerSecond * MathF.Tau);
        if (DegreesPerSecond != 0)
            Node.Turn(Vector3.Forward * (DegreesPerSecond * Time.RealDelta));
        if (Swell != 0)
            Node.LocalScale = new Vector3(1 + Swell * breath);
        if (Rise != 0)
            RectNode.AnchoredPosition = new Vector2(0, Rise * breath);
    }
}
