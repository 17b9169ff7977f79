namespace Velorix.Game;

public sealed partial class RacingModeManager
{
    // Closer than this to the rider's line, sideways, a ghost behind the rider stands in the camera's view of them.
    private const float InTheRidersLine = GamePlayer.LaneWidth * 0.6f;

    // A rider on a bike reaches this far ahead of the point that it rides on, so a ghost nearer than this ahead of the
    // rider's point is drawn through the rider.
    private const float RiderReach = 1;

    /// <summary>
    /// A ghost that rides between the camera and the rider, or through the rider's own place, in the rider's lane, is not
    /// drawn until it moves out of the way, so that the player never loses sight of their own rider. Its replay goes on
    /// meanwhile.
    /// </summary>
    private static void LetTheRiderBeSeen()
    {
        if (Ghosts is not var (one, two) || Camera.OnScreen is not { } camera)
            return;
        var eye = camera.Node.Position;
        var rider = GameData.PlayerPosition;
        GiveWay(one, eye, rider);
        GiveWay(two, eye, rider);
    }

    public static void GiveWay(GhostData ghost, Vector3 eye, Vector3 rider)
    {
        if (ghost.ghostObject is not { } model || !model.Exists())
            return;
        var at = model.Position;
        var inTheWay = at.Z > eye.Z && at.Z < rider.Z + RiderReach && MathF.Abs(at.X - rider.X) < InTheRidersLine;
        var hidden = ghost.partsHiddenForTheRider;
        if (inTheWay && hidden.Count == 0)
        {
            foreach (var part in model.Children)
            {
                if (part.Active)
                    hidden.Add(part);
            }

            hidden.ForEach(static part => part.Active = false);
        }
        else if (!inTheWay && hidden.Count > 0)
        {
            ghost.ShowHiddenParts();
        }
    }
}
