namespace Velorix.Game;

/// <summary>How the menus' waiting clips ("SelectIdle" and those that follow it) pose a rider and its bike.</summary>
public static class WaitingPose
{
    /// <summary>
    /// How far they step a rider aside from its spot: a boy to the left of the picture of a camera that faces the riders,
    /// a girl to its right, so that two riders offered together stand apart.
    /// </summary>
    public const float SideStep = 0.42f;
}
