/*
 * Splits the rider's movement since the last frame into samples and tests them for pick-ups and
 * obstacles. UpdateCollisions drives the sweep; CalculateForwardCollisionForPosition asks
 * CellManager for an obstacle first and casts forward rays second. CheckFrontRayTran sorts what
 * was found into a counted slide or jump, a side bank, or a case for MeetObstacle, which chooses
 * between use, bounce and Harm. The rays start at previousPlayerPos, the sample before, so it must
 * be moved on only after the tests. Pipes and tunnels set a flag and a collider, which CheckInPipe
 * tests.
 */
namespace Velorix.Game;

// The sweep over the stretch that the rider covered in the last frame, and the obstacles that it meets there.
public sealed partial class GamePlayer
{
    /// <summary>A forward ray's hit that is nearer than this touches the rider.</summary>
    public const float TouchDistance = 0.2f;

    /// <summary>How much higher the probes lie while the rider is rising.</summary>
    public const float RisingLift = 0.25f;

    private const float SecondsPerSample = 0.016f;
    private const float ForwardRayLength = 10;
    private const float PipeTouchDistance = 0.1f;
    private const float LaneReachedWithin = 0.15f;
    private const float LaneProbeAhead = 0.9f;
    private const float PipeProbeAhead = 0.1f;
    private const float BounceVelocity = 5;
    private const float BikeNose = 0.8f;
    private const int FramesUntilHitIsFound = 3;
    private const int HarmlessDistance = 25;

    public static readonly LayerMask ForwardCollisionMask =
        LayerMask.AllBut(Layers.UserInterface, Layers.Breakable, Layers.Walkable, Layers.Ramp, Layers.GrindSide);

    public static readonly Vector3 playerRayOffset = new(0, 0.1f, 0.05f);

    private static readonly Vector3 playerRayOffsetLeft = new(-0.25f, 0.1f, 0.05f);
    private static readonly Vector3 playerRayOffsetRight = new(0.25f, 0.1f, 0.05f);

    /// <summary>
    /// Shared by the forward casts: at most five hits are seen, and a new cast overwrites the span
    /// that the last one returned.
    /// </summary>
    private readonly RayHit[] forwardHits = new RayHit[5];
    private Vector3 previousPositionForCoinCalc;

    /// <summary>The sample of the last forward test; zero before the first.</summary>
    private Vector3 previousPlayerPos;

    private RayHit hitLastFrame;
    private Node? lastUnderObstacle;
    private Node? lastOverObstacle;
    private Collider? pipeCollider;
    private Collider? tunnelCollider;

    public bool inPipe { get; private set; }

    public bool inTunnel { get; private set; }

    internal bool IsCarried => currentPlayerState is PlayerState.DeathRocket or PlayerState.PowerupRocket
        or PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart;

    private bool CanCrash =>
        !GameData.IsInvincible && !GameData.SpawnBoostTiles && !GameData.RocketPowerupActive &&
        GameData.DistanceThisRun > HarmlessDistance && !isInResurrectionMenu;

    private static bool SameTag(string tag, string other) => tag.Equals(other, StringComparison.OrdinalIgnoreCase);

    private static bool Holds(Collider? collider, Vector3 point) => collider.Exists() && collider.Bounds.Contains(point);

    // The end of the stretch is never sampled: it is the first sample of the next sweep.
    private void UpdateCollisions()
    {
        var newPosition = Rider.Position;
        // Rounds to whole steps of 0.016 seconds, with at least one. A frame of 0.05 seconds is
        // 3.125 steps; less 0.5 that is 2.625, and the ceiling gives 3 samples, at 0, 1/3 and 2/3
        // of the stretch.
        var samples = Math.Max((int)MathF.Ceiling(Time.Delta / SecondsPerSample - 0.5f), 1);
        for (var i = 0; i < samples && !IsDead; i++)
        {
            var sample = Vector3.Lerp(previousPositionForCoinCalc, newPosition, (float)i / samples);
            UpdateCoins(sample);
            UpdateCoinRings(sample);
            if (currentPlayerState != PlayerState.DeathRocket)
                playerPowerups.UpdatePowerUpCollisions(ReachFrom(sample));
            CalculateForwardCollisionForPosition(sample);
        }

        playerPowerups.UpdatePowerups(Time.Delta);
        helmetController?.UpdateHelmet(Time.Delta);
        previousPositionForCoinCalc = newPosition;
        UpdateDistance();
    }

    /// <summary>Where the rider picks things up: a trick swings it away from the sampled line.</summary>
    private Vector3 ReachFrom(Vector3 sample) => Animation.IsSpiralling && playerNullObject is { } body ? body.Position : sample;

    private void CalculateForwardCollisionForPosition(Vector3 p)
    {
        // A carried rider meets no obstacles, but previousPlayerPos still follows it, or the first
        // ray after the ride would start where the ride began.
        if (!IsCarried)
        {
            if (previousPlayerPos == Vector3.Zero)
                previousPlayerPos = p;

            // The lift goes to the CellManager probes and not to the rays: a rising rider is
            // probed at 0.1 + 0.25 = 0.35 above the sample.
            var lift = playerMovement.playerJumpVelocity > 0 ? Vector3.Up * RisingLift : Vector3.Zero;
            if ((CellManager.Instance.CheckIfCollides(p + playerRayOffset + lift) ?? FindObstacleAhead(p)) is { } obstacle)
                CheckFrontRayTran(obstacle, IsHeadOn(p + lift));

            // Masked like the long ray: in a long frame the samples cut through a ramp, which must not count as a hit.
            var reach = GameData.PlayerRunSpeed * Time.Delta;
            Physics.Ray(previousPlayerPos + playerRayOffset, Vec3Forward, out hitLastFrame, reach, ForwardCollisionMask);
            if (playerMovement.playerSlide > 0)
                SlideIntoPipe(p);
        }

        previousPlayerPos = p;
    }

    /// <summary>Whether a hit is a full one. A rider who is swerving out of the way only clips the obstacle.</summary>
    private bool IsHeadOn(Vector3 p)
    {
        // A tilt that is more than 0.15 from its target means that a lane change is under way. The
        // hit is then full only if a second probe, 0.25 to the side of the move and 0.95 ahead,
        // meets something too.
        if (MathF.Abs(playerMovement.tilt - playerMovement.targetTilt) <= LaneReachedWithin)
            return true;

        var side = movingLeft ? playerRayOffsetLeft : playerRayOffsetRight;
        return CellManager.Instance.CheckIfCollides(p + side + Vector3.Forward * LaneProbeAhead) is not null;
    }

    private Node? FindObstacleAhead(Vector3 p)
    {
        var hits = CastForward();
        // Takes the first hit that IsReached accepts. With previousPlayerPos at the origin and p
        // at Z 0.5, a hit 0.45 along the ray is beyond the touch distance of 0.2. It lies at Z
        // 0.5, though, only 0.05 from the offset sample, and 0.0025 is less than 0.3125, so it
        // counts.
        foreach (ref readonly var hit in hits)
        {
            if (IsReached(hit, p, TouchDistance))
                return hit.Node;
        }

        // The hit kept from the sample before is a second chance when the new cast finds something
        // but reaches nothing. Its node must still be active, since Harm switches off an obstacle
        // that was struck in a race.
        return !hits.IsEmpty && hitLastFrame.Node is { ActiveInScene: true } && IsReached(hitLastFrame, p, TouchDistance)
            ? hitLastFrame.Node
            : null;
    }

    private ReadOnlySpan<RayHit> CastForward()
    {
        var origin = previousPlayerPos + playerRayOffset;
        var count = Physics.Rays(origin, Vec3Forward, forwardHits, ForwardRayLength, ForwardCollisionMask);
        return forwardHits.AsSpan(0, count);
    }

    // The second test catches what lies between two samples, however thin it is.
    private bool IsReached(in RayHit hit, Vector3 p, float touchDistance) =>
        hit.Distance < touchDistance ||
        Vector3.DistanceSquared(hit.Point, p + playerRayOffset) < Vector3.DistanceSquared(previousPlayerPos, p + playerRayOffset);

    private void SlideIntoPipe(Vector3 p)
    {
        foreach (ref readonly var hit in CastForward())
        {
            if (hit.Node is not { Parent.Tag: Tags.Pipe or Tags.SkateTunnel } box || !IsReached(hit, p, PipeTouchDistance))
                continue;

            if (box.Parent.Tag == Tags.Pipe)
                EnterPipe(box);
            else
                EnterTunnel(box);
            return;
        }
    }

    private void EnterPipe(Node box)
    {
        inPipe = true;
        pipeCollider = box.Get<BoxCollider>();
    }

    private void EnterTunnel(Node box)
    {
        inTunnel = true;
        tunnelCollider = box.Get<BoxCollider>();
    }

    private void CheckInPipe(Vector3 p)
    {
        var probe = p + Vector3.Forward * PipeProbeAhead;
        // These lines can end a stay but not begin one. A collider that no longer exists holds
        // nothing, so its flag falls as well.
        inPipe &= Holds(pipeCollider, probe);
        inTunnel &= Holds(tunnelCollider, probe);
    }

    private void CheckFrontRayTran(Node obstacle, bool _hitBoth)
    {
        var rootTag = obstacle.Parent?.Tag ?? "";
        // The order matters: a slide obstacle met without sliding falls through to MeetObstacle
        // and can kill, while a jump counter ends here even on the ground, where CountJumpOver
        // ignores it.
        if (SameTag(rootTag, Tags.Slide) && playerMovement.playerSlide > 0)
            CountSlideUnder(obstacle);
        else if (SameTag(rootTag, Tags.OverObstacleCounter))
            CountJumpOver(obstacle);
        else if (obstacle.Tag == Tags.SkateSideBank)
            playerMovement.CheckSideBank(IsOnGround(), Animation, this, obstacle.Tag);
        else if (obstacle.Tag is not (Tags.BoostPadRed or Tags.BoostPadGreen))
            MeetObstacle(obstacle, rootTag, _hitBoth);
    }

    private void CountSlideUnder(Node obstacle)
    {
        if (obstacle == lastUnderObstacle)
            return;

        lastUnderObstacle = obstacle;
        GameData.underObstacles++;
        ScoreObjective(LevelEventData.ObjectiveType.SlideUnderObstacles);
    }

    private void CountJumpOver(Node obstacle)
    {
        // On the ground the obstacle is not remembered, so a later sample in the air can still
        // count it.
        if (obstacle == lastOverObstacle || IsOnGround())
            return;

        lastOverObstacle = obstacle;
        GameData.overObstacles++;
        ScoreObjective(LevelEventData.ObjectiveType.JumpOverObstacles);
    }

    private void MeetObstacle(Node obstacle, string rootTag, bool headOn)
    {
        var harmful = !TryUse(obstacle, rootTag);
        Node? hitObject = null;
        // A glancing hit leaves hitObject null, which Harm turns into a stumble. For a full hit,
        // PrepareCrash must come before the sound because it sets obsHitSound. A Grind obstacle
        // does harm when hit in full, but none when clipped.
        if (headOn && obstacle.Tag != Tags.HarmlessObstacle)
        {
            hitObject = obstacle.Parent ?? obstacle;
            PrepareCrash(hitObject);
            if (harmful)
                GameAudioController.PlayObstacleHit(obsHitSound);
        }
        else if (obstacle.Tag is Tags.HarmlessObstacle or Tags.Grind)
        {
            harmful = false;
        }

        if (rootTag == Tags.SkateSideBank)
            Bounce();
        else if (harmful && !rootTag.Contains(Tags.SkateTunnel, StringComparison.Ordinal) && !Animation.IsSpiralling)
            Harm(obstacle, hitObject);
    }

    /// <summary>Takes the spring, pipe or tunnel that the obstacle is, and says whether it was one.</summary>
    private bool TryUse(Node obstacle, string rootTag)
    {
        // A pipe is entered from the ground alone; in the air this returns false and the pipe is
        // treated as an obstacle. A spring or tunnel is taken either way.
        if (obstacle.Tag == Tags.Spring)
            TakeSpring();
        else if (IsOnGround() && SameTag(rootTag, Tags.Pipe))
            EnterPipe(obstacle);
        else if (obstacle.Tag == Tags.SkateTunnel)
            EnterTunnel(obstacle);
        else
            return false;
        return true;
    }

    private void PrepareCrash(Node hitObject)
    {
        hitObject.Get<SmashObstacle>()?.OnHit(true);
        var cause = hitObject.Get<ObstacleOverride>();
        // Both values are set anew for a full hit, with DEFAULT where there is no override, so
        // nothing lingers from an earlier obstacle. PlayDeathAnimation reads deathAnim later.
        deathAnim = cause?.animationToPlay ?? ZNObstacleDefinition.AnimationType.DEFAULT;
        obsHitSound = cause?.hitSoundToPlay ?? ZNObstacleDefinition.HitSound.DEFAULT;
    }

    private void Bounce()
    {
        playerMovement.playerJumpVelocity = BounceVelocity;
        Animation.RampJump();
        timeInAir = 0;
    }

    // A hit is found a frame or two after the fact, and the crash must not be shown from inside the obstacle.
    private void BackOutOf(Collider obstacle)
    {
        // How far the rider is past the face that it ran into, which is the low Z side when
        // heading north and the high one otherwise; negative while it is still short of that face.
        var depth = playerDirection == enCellDir.North ? position.Z - obstacle.Bounds.Min.Z : obstacle.Bounds.Max.Z - position.Z;
        // playerTimer counts in cells, hence the division by the tile's length. At a depth of 0.3
        // the rider goes back 1.1 units; at -0.5 it goes back 0.3, which leaves 0.8 for the bike's
        // nose; at -1 it stays where it is.
        if (depth < GameData.PlayerRunSpeed * KRTile.Length * Time.Delta * FramesUntilHitIsFound)
            playerTimer -= MathF.Max(depth + BikeNose, 0) / KRTile.Length;
    }

    /// <param name="obstacle">The collider's node.</param>
    /// <param name="hitObject">The obstacle's root for a head-on hit, null for a glancing one.</param>
    private void Harm(Node obstacle, Node? hitObject)
    {
        // Outside a race a full hit ends in this block: while CanCrash is false there is not even
        // a stumble. KillPlayer can leave the rider alive, through a helmet or a death rocket, and
        // then it is not set back.
        if (hitObject is not null && !IsRacing())
        {
            if (CanCrash)
                KillPlayer(false, hitObject, false);
            if (IsDead)
                BackOutOf(obstacle.Require<Collider>());
            return;
        }

        Stumble(true, true);
        if (!IsRacing())
            return;

        // In a race a hit costs a stumble, not the run, and the obstacle is switched off from its
        // root so that it no longer blocks the way.
        obstacleExplosionParticles.Node.Position = obstacle.Position + Vector3.Up / 2;
        obstacleExplosionParticles.Play();
        (obstacle.Parent ?? obstacle).Active = false;
        RacingModeManager.Instance.HitObstacle();
    }
}
