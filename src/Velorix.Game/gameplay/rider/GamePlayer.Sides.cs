/*
 * Probes the surroundings with rays on each sub-step and turns what they hit into lane changes,
 * shadow and pad hits. CheckSides runs after the rider has been placed: it looks sideways only
 * during a lane change, then casts one ray down that serves both the shadow and the boost pads.
 * CheckGrindCurve is separate and runs only for a grinding rider. Both ways steer through
 * playerMovement.targetTilt, the sideways position of the lane aimed at.
 */
namespace Velorix.Game;

// What lies beside and below the rider: the probes of a lane change, the shadow, boost pads and the rail.
public sealed partial class GamePlayer
{
    public const float SideRayLength = 0.3f;
    public const float HalfRailBlade = 0.01f;

    private const float LongRay = 100;
    private const float ShadowLift = 0.01f;

    public static readonly LayerMask SideCheckCollisionMask = LayerMask.AllBut(Layers.GrindSide);
    public static readonly LayerMask GrindCurveCheckCollisionMask = LayerMask.Only(Layers.Grind);
    public static readonly Vector3 playerRayOffsetSide = new(0, 0.1f, 0.85f);
    public static readonly Vector3 playerRayOffsetSide2 = new(0, 0.1f, -0.1f);
    public static readonly Vector3 playerRayOffsetGrind = new(-0.3f, -0.2f, 0);
    public static readonly Vector3 playerRayOffsetGrind2 = new(-0.6f, -0.2f, 0);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// SideCheckCollisionMask or it would copy an empty mask.
    /// </summary>
    private static readonly LayerMask ShadowCollisionMask = SideCheckCollisionMask;

    /// <summary>A lane change is under way, toward <see cref="movingLeft"/>.</summary>
    public bool checkSides;
    public bool movingLeft;

    private void CheckSides()
    {
        if (checkSides)
            CheckSide();

        var place = Rider.Position;
        // Cast on low-end devices too, where no shadow is placed, because the pads need it.
        Physics.Ray(place + Vector3.Up * RayHeight, Vector3.Down, out var below, LongRay, ShadowCollisionMask);
        if (!GameData.IsDeviceAPotato)
            PlaceShadow(place, below);
        if (!IsOnGround())
            return;

        if (below.Node is { Tag: Tags.BoostPadGreen } greenPad)
            RacingModeManager.Instance.HitGreenPad(greenPad);
        else if (below.Node is { Tag: Tags.BoostPadRed } redPad)
            RacingModeManager.Instance.HitRedPad(redPad);
    }

    private void CheckSide()
    {
        var direction = movingLeft ? Vec3Left : Vec3Right;
        // The front probe goes first and the one behind is tried only if it misses, so a hit in
        // front decides.
        if (!Physics.Ray(Rider.Position + playerRayOffsetSide, direction, out var hit, SideRayLength, SideCheckCollisionMask))
            Physics.Ray(Rider.Position + playerRayOffsetSide2, direction, out hit, SideRayLength, SideCheckCollisionMask);

        var tag = hit.Node?.Tag;
        if (tag is null or Tags.BoostPadGreen or Tags.BoostPadRed)
            return;

        if (tag == (movingLeft ? Tags.SkateTunnelLeft : Tags.SkateTunnelRight))
            playerMovement.CheckSkateTunnel(Animation, tag);
        else if (tag == Tags.SkateSideBank)
            playerMovement.CheckSideBank(IsOnGround(), Animation, this, tag);
        else if (tag == Tags.OverObstacleCounter)
            checkSides = false;
        else if (hit.Distance < TouchDistance && !tag.Contains(Tags.SkateTunnel, StringComparison.Ordinal))
            UndoLaneChange();
    }

    private void UndoLaneChange()
    {
        playerMovement.hasSwipedToChangeLane = false;
        // A move to the left had lowered the target by one lane, so the same width is added back.
        playerMovement.targetTilt += movingLeft ? LaneWidth : -LaneWidth;
        Stumble(movingLeft, true);
        checkSides = false;
    }

    private void PlaceShadow(Vector3 place, in RayHit below)
    {
        if (playerShadow is null)
            return;

        if (below.Node is null)
        {
            // With no ground within the ray's length the shadow lies at height 0 and keeps its
            // last size and tint.
            playerShadow.Position = place with { Y = 0 };
            return;
        }

        // It thins out as it spreads, and there is none under a rider who is up a tunnel's wall.
        var spread = below.Distance - RayHeight + 1;
        // On the ground the spread is 1 and the shadow full; one unit up it is 2, giving half the
        // opacity at twice the size.
        var opacity = Animation.IsSpiralling ? 0 : Maths.Clamp01(1 / spread);
        playerShadow.Require<MeshRenderer>().Tint = Color.White with { A = opacity };
        playerShadow.SetLocalPose(
            below.Point + Vector3.Up * ShadowLift, Quaternion.Between(Vector3.Up, below.Normal), shadowScale * spread);
    }

    /// <summary>Keeps a grinding rider over the rail's blade, changing its lane as the rail does.</summary>
    private void CheckGrindCurve(float dt)
    {
        // CheckState calls this with 0, which adds no time but still follows the rail. Time is
        // credited before the ground test.
        Mission.AddProgressToMission(Mission.Type.GrindForSeconds, dt);
        GameData.grindTime += dt;
        if (!IsOnGround())
            return;

        ScoreObjective(LevelEventData.ObjectiveType.Grind);
        // The rays run to the right from a point left of the rider, so a rail farther left than
        // the first start is missed. One 0.4 to the left is found only by the second, which starts
        // at 0.6.
        if (!FindRail(playerRayOffsetGrind, out var rail) && !FindRail(playerRayOffsetGrind2, out rail))
            return;

        // The ray meets the blade's left face; half its thickness leads to the middle.
        var x = rail.Point.X + HalfRailBlade;
        if (x < playerMovement.targetTilt - LaneWidth / 2)
            playerMovement.targetTilt -= LaneWidth;
        else if (x > playerMovement.targetTilt + LaneWidth / 2)
            playerMovement.targetTilt += LaneWidth;
        // The remainder within the lane. A rail 0.6 lane widths right of the target moves it one
        // lane right and leaves -0.4 lane widths here.
        playerMovement.grindMod = x - playerMovement.targetTilt;
    }

    private bool FindRail(Vector3 offset, out RayHit rail) =>
        Physics.Ray(Rider.Position + offset, Vec3Right, out rail, LongRay, GrindCurveCheckCollisionMask);
}
