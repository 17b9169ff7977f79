namespace Velorix.Game;

public sealed partial class DownhillController
{
    /// <summary>One course: its hills and woods, and the line that the ride follows.</summary>
    public sealed class SplineData
    {
        public required Node holder;
        public required Spline computer;
    }
}
