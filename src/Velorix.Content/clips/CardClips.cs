/*
 * Builds the three clips of a mystery card: it is dealt, turned over, or leaves. For makes the set
 * for one card from its tilt, which Deal ends on and from which Turn and Leave start. Deal and
 * Turn also carry a value track that switches the face child on or off; Leave has none and so does
 * not touch the face.
 */
using static Velorix.Game.MenuMysteryCard.MysteryCard;

namespace Velorix.Content;

/// <summary>The motions of a mystery card, in screen units.</summary>
internal static class CardClips
{
    /// <summary>The child that covers the card's back once it has been turned.</summary>
    public const string Face = "Face";

    /// <summary>When a turning card is seen edge on.</summary>
    public const float FlipTime = 0.3f;

    /// <summary>
    /// Has to stay above 0.3, the time of the middle keys in Deal, or the keys fall out of order.
    /// </summary>
    private const float DealTime = 0.5f;
    private const float TurnTime = 0.8f;
    private const float LeaveTime = 0.35f;
    /// <summary>
    /// Turn passes this by a tenth, to 1.815 at 0.5 s, before it settles here.
    /// </summary>
    private const float TurnedScale = 1.65f;

    /// <param name="tilt">How the card lies in the hand, in degrees.</param>
    public static Clip[] For(float tilt) => [Deal(tilt), Turn(tilt), Leave(tilt)];

    /// <summary>
    /// With a tilt of 10 the card starts at x 450, rolled to 170 degrees, swings past to 2 and
    /// rests at 10. The float.MaxValue moment is never reached, so the face stays hidden, even if
    /// an earlier turn had shown it.
    /// </summary>
    private static Clip Deal(float tilt) => new(ShowClip, DealTime)
    {
        Tracks =
        [
            PoseTrack.Smooth(
                "", PoseChannel.Position, (0, new(tilt * 45, -1300, 0)), (0.3f, new(0, 50, 0)), (DealTime, Vector3.Zero)),
            PoseTrack.Smooth("", PoseChannel.Rotation, (0, Roll(tilt + 160)), (0.3f, Roll(tilt - 8)), (DealTime, Roll(tilt))),
            PoseTrack.Smooth("", PoseChannel.Scale, (0, new(0.5f)), (0.3f, new(1.1f)), (DealTime, Vector3.One)),
        ],
        Values = [FaceShownFrom(float.MaxValue)],
    };

    /// <summary>
    /// The width shrinks to 0 at FlipTime, and the face appears at that moment, so the swap is not
    /// seen.
    /// </summary>
    private static Clip Turn(float tilt) => new(RotateClip, TurnTime)
    {
        Tracks =
        [
            PoseTrack.Smooth(
                "", PoseChannel.Rotation, (0, Roll(tilt)), (FlipTime, Roll(-10)), (0.55f, Roll(4)), (TurnTime, Roll(0))),
            PoseTrack.Smooth("", PoseChannel.Scale,
                (0, Vector3.One),
                (0.12f, new(1.2f)),
                (FlipTime, new(0, 1.6f, 1)),
                (0.5f, new(TurnedScale * 1.1f)),
                (TurnTime, new(TurnedScale))),
        ],
        Values = [FaceShownFrom(FlipTime)],
    };

    /// <summary>
    /// With a tilt of 10 it goes to x -400, the side opposite to the one it came from, while it
    /// rolls to 90 degrees.
    /// </summary>
    private static Clip Leave(float tilt) => new(HideClip, LeaveTime)
    {
        Tracks =
        [
            PoseTrack.Smooth("", PoseChannel.Position, (0, Vector3.Zero), (LeaveTime, new(tilt * -40, -700, 0))),
            PoseTrack.Smooth("", PoseChannel.Rotation, (0, Roll(tilt)), (LeaveTime, Roll(tilt * 9))),
            PoseTrack.Smooth("", PoseChannel.Scale, (0, Vector3.One), (LeaveTime, Vector3.Zero)),
        ],
    };

    private static Vector3 Roll(float degrees) => new(0, 0, degrees);

    /// <summary>
    /// The curve's value equals the time, so the setter receives the clip's own time and compares
    /// it with the moment.
    /// </summary>
    private static ValueTrack FaceShownFrom(float moment) =>
        new(Face, Curve.Linear((0, 0), (TurnTime, TurnTime)), (face, time) => face.Active = time >= moment);
}
