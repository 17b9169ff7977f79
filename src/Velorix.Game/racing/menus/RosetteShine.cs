namespace Velorix.Game;

/// <summary>The gleam of a podium rosette: an outline that lights up, and a streak of light that sweeps across it.</summary>
public sealed class RosetteShine : Component
{
    public required Image outline;

    /// <summary>Sweeps from the rosette's left edge to its right, inside a mask the size of the rosette.</summary>
    public required RectNode streak;

    public float OutlineAlpha
    {
        get => outline.Alpha;
        set => outline.Alpha = value;
    }

    /// <summary>How wide the streak stands as it leans, so that at rest none of it shows inside the rosette.</summary>
    private float Reach
    {
        get
        {
            var lean = float.DegreesToRadians(streak.LocalEuler.Z);
            return MathF.Abs(streak.Size.X * MathF.Cos(lean)) + MathF.Abs(streak.Size.Y * MathF.Sin(lean));
        }
    }

    /// <summary>0 before the left edge, 1 past the right one.</summary>
    public float ShineLocation
    {
        get;
        set
        {
            field = value;
            var width = streak.Parent is RectNode mask ? mask.Size.X : 0;
            streak.AnchoredPosition = new Vector2((value - 0.5f) * (width + Reach), 0);
        }
    }
}
