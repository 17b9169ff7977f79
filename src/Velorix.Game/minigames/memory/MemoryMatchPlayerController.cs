/*
 * Moves one node along the track and carries both models as its children. MemoryMatchController
 * calls ResetGame before a game and OnUpdate on each unpaused frame of play. OnUpdate reads the
 * pose, scales the speed by slope and trick, lets the current segment bend the pose, writes it
 * back, and then chooses the animation by a ground ray. The models load on their own, and the ride
 * works without them until both have come. KillPlayer sets dead, which ends that path and leaves
 * the node to two fall routines until the next ResetGame.
 */
namespace Velorix.Game;

/// <summary>
/// The stunt rider: rides ahead at a steady pace, follows each jump's spline, slows to a halt in the air until the jump's
/// sequence is done, and crashes when it fails.
/// </summary>
public sealed partial class MemoryMatchPlayerController : Component
{
    /// <summary>The crash, played on the rider as it slides off the jump.</summary>
    public const string DeathClip = "MemoryMatchDeath";

    /// <summary>
    /// Units per second before the multipliers; inertia alone takes it from 8 to 15.
    /// </summary>
    private const float BaseSpeed = 10;
    private const float MinInertia = 0.8f;
    private const float MaxInertia = 1.5f;
    /// <summary>
    /// Gains are per second, so speed builds much faster downhill than it fades uphill.
    /// </summary>
    private const float NoseDownGain = 0.75f;
    private const float NoseUpGain = 0.1f;
    private const float TrickEasing = 2;
    private const float ClipFade = 0.3f;
    private const float StuntSpeed = 0.5f;
    private const float GroundRayLift = 0.25f;
    private const float GroundRayLength = 50;
    /// <summary>
    /// The ray starts 0.25 above the rider, so on level ground this allows a gap of just under 0.25
    /// beneath it.
    /// </summary>
    private const float GroundedWithin = 0.5f;
    private const float FallRayLength = 30;
    private const float RiderSlide = 10;
    private const float RiderSlideBeyondHit = 5;
    private const float RiderSlump = 1;
    private const float BikeSlide = 12;
    private const float BikeSlideBeyondHit = 6;
    private const float BikeTopple = 2;
    private const float BikeRollRate = 0.95f;

    // Our bikes are built facing along the track, as the rider is, so the bike turns only about its own length.
    private const float BikeYaw = 0;

    private static readonly string[] stuntCycle = [RiderClips.Superman, RiderClips.BarSpin, RiderClips.TuckNoHands];
    /// <summary>
    /// Down and forward in equal parts, so the fall looks for floor ahead of the rider and not
    /// right below.
    /// </summary>
    private static readonly Vector3 FallDirection = new(0, -1, 1);

    public required MemoryMatchSegmentController segmentController;

    public Node? playerObject;
    public Node? bikeObject;
    public ClipPlayer? playerAnimation;
    public ClipPlayer? bikeAnimation;
    public Node thisTransform = null!;
    public MemoryMatchSegment? currentSegment;
    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    /// <summary>
    /// The bike's local place when it was mounted, which ResetGame needs because the fall moves the
    /// bike away from it.
    /// </summary>
    public Vector3 bikeStartPos;
    /// <summary>
    /// Lets PlayAnimation tell the first Ride after another state from the repeats; it is recorded
    /// even while no model is there.
    /// </summary>
    public AnimType prevAnimType = AnimType.Stunt;
    public float inertiaMod = 1;
    /// <summary>
    /// The value inertiaMod moves towards: 1 on the level, above 1 nose down, below 1 nose up.
    /// </summary>
    public float inertiaDirection;
    public float trickMod = 1;
    /// <summary>
    /// While true, the slowdown is off and trickMod climbs back to 1; ResetGame clears it for the
    /// next game.
    /// </summary>
    public bool completedTrick;
    public bool dead;
    public LayerMask groundRaycastLayer;

    /// <summary>Where the stunt cycle stands; it carries on from game to game in the scene.</summary>
    public int stunt;

    public static MemoryMatchPlayerController Instance { get; private set; } = null!;

    public void ResetGame()
    {
        inertiaMod = 1;
        trickMod = 1;
        completedTrick = false;
        dead = false;
        // The fall routines write the same positions each frame, so they must end before the pose
        // is put back.
        StopRoutines();
        thisTransform.LocalPosition = Vector3.Zero;
        thisTransform.LocalRotation = Quaternion.Identity;
        if (bikeObject is not null)
        {
            bikeObject.LocalRotation = Quaternion.Euler(0, BikeYaw, 0);
            bikeObject.LocalPosition = bikeStartPos;
        }

        PlayAnimation(AnimType.Idle);
    }

    public void OnUpdate()
    {
        localPosition = thisTransform.LocalPosition;
        localRotation = thisTransform.LocalRotation;
        if (dead)
            return;

        var delta = Time.Delta;
        // With the nose 30 degrees down, Forward.Y is -0.5 and the target 1.5, reached from 1 in
        // about 0.67 seconds. At 30 degrees up the target is 0.5, but the clamp holds the result
        // at 0.8, after 2 seconds.
        inertiaDirection = 1 - thisTransform.Forward.Y;
        inertiaMod = MoveTowards(inertiaMod, inertiaDirection, delta * (inertiaDirection > 1 ? NoseDownGain : NoseUpGain));
        inertiaMod = Math.Clamp(inertiaMod, MinInertia, MaxInertia);

        // Off every segment this leaves null, and the rider then goes straight on along its own
        // heading.
        segmentController.TryGetCurrentSegment(localPosition, out currentSegment);
        if (currentSegment is not null && currentSegment.ShouldStartTrickSlowdown(localPosition) && !completedTrick)
        {
            // At 2 per second a full stop takes half a second from full speed.
            trickMod = MoveTowards(trickMod, 0, TrickEasing * delta);
            if (!MenuMemoryMatchHud.Instance.IsSwipeUiShowing())
                MenuMemoryMatchHud.Instance.ShowInstructionUI();
        }
        else
        {
            trickMod = MoveTowards(trickMod, 1, TrickEasing * delta);
        }

        localPosition += thisTransform.Forward * (delta * BaseSpeed * inertiaMod * trickMod);
        // The segment corrects the position already moved, so it must come after the step and
        // before the pose is written back.
        currentSegment?.ModifyPlayerPositionAndRotation(ref localPosition, ref localRotation);
        thisTransform.LocalPosition = localPosition;
        thisTransform.LocalRotation = localRotation;
        // Comes last, since the ray is cast from the new position along the new rotation.
        CheckGround();
    }

    public void PlayAnimation(AnimType animType)
    {
        switch (animType)
        {
            case AnimType.Idle:
                Play(playerAnimation, "SelectIdle", fade: true, forced: false);
                Play(bikeAnimation, "SelectIdleBoy", fade: true, forced: false);
                break;
            case AnimType.Ride:
                // CheckGround asks for Ride on every grounded frame. Forcing just the first one
                // starts the fade at the change of state, and the later ones leave a playing clip
                // alone.
                var forced = prevAnimType != AnimType.Ride;
                Play(playerAnimation, RiderClips.Ride, fade: true, forced);
                Play(bikeAnimation, RiderClips.Ride, fade: true, forced);
                break;
            case AnimType.Jump:
                Play(playerAnimation, RiderClips.Jump, fade: true, forced: false);
                Play(bikeAnimation, RiderClips.Jump, fade: true, forced: false);
                break;
            case AnimType.JumpFall:
                Play(playerAnimation, RiderClips.JumpDrop, fade: true, forced: false);
                Play(bikeAnimation, RiderClips.JumpDrop, fade: true, forced: false);
                break;
            case AnimType.Stunt:
                // Steps before playing, so from 0 a scene's first stunt is entry 1, then 2, then 0
                // again.
                stunt = stunt + 1 >= stuntCycle.Length ? 0 : stunt + 1;
                Play(playerAnimation, stuntCycle[stunt], fade: false, forced: false);
                Play(bikeAnimation, stuntCycle[stunt], fade: false, forced: false);
                break;
        }

        prevAnimType = animType;
    }

    /// <summary>Throws rider and bike off the jump and down the track, each its own way.</summary>
    public void KillPlayer()
    {
        // Stops OnUpdate from steering the node, and with it CheckGround, which would stop the
        // death clip in the air.
        dead = true;
        StartRoutine(IRiderFall());
        StartRoutine(IBikeFall());
    }

    /// <summary>Takes over the rider and the bike as their models arrive.</summary>
    public void SetModels(Node rider, Node bike)
    {
        playerObject = rider;
        bikeObject = bike;
        playerAnimation = rider.Require<AnimationReferenceHolder>().mainAnimation;
        bikeAnimation = bike.Require<AnimationReferenceHolder>().mainAnimation;
        foreach (var clip in stuntCycle)
        {
            // Half speed makes a stunt last twice as long; a model without the clip is passed
            // over.
            playerAnimation[clip]?.Speed = StuntSpeed;
            bikeAnimation[clip]?.Speed = StuntSpeed;
        }

        bikeStartPos = bike.LocalPosition;
        bike.LocalRotation = Quaternion.Euler(0, BikeYaw, 0);
        PlayAnimation(AnimType.Idle);
    }

    protected override void OnCreated()
    {
        Instance = this;
        thisTransform = Node;
        groundRaycastLayer = LayerMask.Only(Layers.Default, Layers.Walkable);
    }

    // The player's own rider and bike ride the jumps.
    protected override void OnStart()
    {
        // The two loads may finish in either order. Each callback keeps its own model and looks
        // for the other, so the later one calls SetModels with both.
        Node? rider = null;
        Node? bike = null;
        AssetReferenceManager.Instance.CreateAsset(GamePlayer.SelectedRider().CharacterReference(SaveData.CharacterCostumeSelected), model =>
        {
            rider = Mount(model);
            if (bike is not null)
                SetModels(rider, bike);
        });
        AssetReferenceManager.Instance.CreateAsset(GamePlayer.SelectedBike().BikeReference, model =>
        {
            bike = Mount(model);
            if (rider is not null)
                SetModels(rider, bike);
        });
    }

    private Node Mount(Node model)
    {
        model.SetParent(Node, keepWorldPose: false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        return model;
    }

    /// <summary>
    /// Lands exactly on the target once it is within a step: from 0.98 towards 1 with a step of
    /// 0.03 gives 1, not 1.01.
    /// </summary>
    private static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    private static void Play(ClipPlayer? model, string clip, bool fade, bool forced)
    {
        if (model is null || (model.IsPlaying(clip) && !forced))
            return;
        if (fade)
            model.CrossFade(clip, ClipFade);
        else
            model.Play(clip);
    }

    private void CheckGround()
    {
        // The rider's own down, so on a slope the ray meets the track squarely and not at a slant.
        var down = -thisTransform.Rotation.Rotate(Vector3.Up);
        var grounded = Physics.Ray(localPosition + Vector3.Up * GroundRayLift, down, out var hit, GroundRayLength, groundRaycastLayer)
            && hit.Distance < GroundedWithin;
        if (grounded)
        {
            PlayAnimation(AnimType.Ride);
            MemoryMatchAudio.Instance.PlayRide();
            return;
        }

        // A stunt may play on in the air; other clips are stopped there, along with the ride loop.
        if (IsPlayingStunt())
            return;
        playerAnimation?.Stop();
        bikeAnimation?.Stop();
        MemoryMatchAudio.Instance.StopRide();
    }

    private bool IsPlayingStunt()
    {
        foreach (var clip in stuntCycle)
        {
            if (playerAnimation?.IsPlaying(clip) == true)
                return true;
        }

        return false;
    }

    /// <summary>
    /// From height 4 at Z 100 over flat ground at 0, the ray hits at Z 104, so the rider ends at
    /// 109 and the bike at 110. With no hit they end at height 0 and X 0, at Z 110 and 112.
    /// </summary>
    private Vector3 FloorAhead(Vector3 from, float slide, float beyondHit) =>
        Physics.Ray(from, FallDirection, out var hit, FallRayLength, groundRaycastLayer)
            ? hit.Point + new Vector3(0, 0, beyondHit)
            : new Vector3(0, 0, from.Z + slide);

    private IEnumerator IRiderFall()
    {
        var from = thisTransform.LocalPosition;
        var to = FloorAhead(from, RiderSlide, RiderSlideBeyondHit);
        playerAnimation?.Play(DeathClip);
        thisTransform.LocalRotation = Quaternion.Identity;
        for (var t = 0f; t < 1; t += Time.Delta)
        {
            thisTransform.LocalPosition = Vector3.Lerp(from, to, MathF.Min(t, 1));
            yield return Wait.Frame;
        }

        // The loop ends before a share of 1 is drawn, so the end point is set outright; a last
        // slide of 1 unit then takes half a second.
        thisTransform.LocalPosition = to;
        from = to;
        to += new Vector3(0, 0, RiderSlump);
        for (var t = 0f; t < 1; t += 2 * Time.Delta)
        {
            thisTransform.LocalPosition = Vector3.Lerp(from, to, MathF.Min(t, 1));
            yield return Wait.Frame;
        }

        thisTransform.LocalPosition = to;
    }

    private IEnumerator IBikeFall()
    {
        if (bikeObject is not { } bike)
            yield break;

        var riderAt = thisTransform.LocalPosition;
        var to = FloorAhead(riderAt, BikeSlide, BikeSlideBeyondHit);
        bikeAnimation?.Stop();
        // The bike is a child of the moving rider node, so its world position is set each frame to
        // keep it on its own path.
        var from = bike.Position;
        var (start, end) = (Quaternion.Euler(0, BikeYaw, 0), Quaternion.Euler(0, BikeYaw, 10));
        // At 0.95 per second this takes about 1.05 seconds, while the bike leans to 10 degrees.
        for (var t = 0f; t < 1; t += BikeRollRate * Time.Delta)
        {
            var share = MathF.Min(t, 1);
            bike.Position = Vector3.Lerp(from, to, share);
            bike.LocalRotation = Quaternion.Slerp(start, end, share);
            yield return Wait.Frame;
        }

        // The next loop starts at a share of 0, which places the bike exactly on this point.
        from = to;
        to += new Vector3(0, 0, BikeTopple);
        (start, end) = (end, Quaternion.Euler(0, BikeYaw, 85));
        for (var t = 0f; t < 1; t += 2 * Time.Delta)
        {
            bike.Position = Vector3.Lerp(from, to, MathF.Min(t, 1));
            // The lean runs at twice the slide's pace: at a share of 0.25 it stands at 47.5
            // degrees, and from 0.5 on the bike lies at 85 and just slides.
            bike.LocalRotation = Quaternion.Slerp(start, end, MathF.Min(2 * t, 1));
            yield return Wait.Frame;
        }

        bike.Position = to;
        bike.LocalRotation = end;
    }
}
