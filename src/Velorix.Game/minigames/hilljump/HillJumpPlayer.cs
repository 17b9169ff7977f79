namespace Velorix.Game;

/// <summary>
/// The hill-jump rider's body: a push along the ground and a pull down in the air while the finger is held, a push that
/// grows on falling ground and is cut by a landing on a rising face, and a brake once the run-out is reached.
/// </summary>
public sealed class HillJumpPlayer : Component
{
    private const float HoldDistance = 30;
    private const float LevelSlope = 0.05f;
    private const float PushGain = 0.1f;
    private const float PushLoss = 0.5f;
    private const float LeastPush = 0.5f;
    private const float AirPull = 40;
    private const float FinishPull = 20;
    private const float RunOutBrake = 0.95f;
    private const float CreepSpeed = 0.5f;
    private const float StoppedSpeed = 0.2f;
    private const float LeastForward = 0.001f;
    private const float SteepestPitch = 30;
    private const float RisingFace = 0.1f;
    private const float LandingPush = 0.5f;
    private const int StepsBeforePitching = 3;
    private const float ClipFade = 0.25f;

    // The rider and the bike wait at the top as they wait on the rider choice.
    private const string RiderWaiting = "SelectIdle";
    private const string BikeWaiting = "SelectIdleBoy";

    private static readonly TimeSpan LandingGap = TimeSpan.FromSeconds(1);

    public required RigidBody rBody;

    /// <summary>
    /// Where the rider's and the bike's models go, with the wheels on the ground under the body. The rider turns by
    /// turning it: the body is a ball that turns with nothing, and a pose set on it every step would unsettle its contacts.
    /// </summary>
    public required Node modelHolder;

    public ClipPlayer? playerAnimation;
    public ClipPlayer? bikeAnimation;

    public Node thisTransform = null!;
    public bool isOnGround;
    public bool finishLine;
    public Vector3 rotation;
    public Vector3 groundNormal;
    public Vector3 forceDirection;
    public Vector3 startPosition;
    public float speed;
    public int framesUntilTakeVelocityRotation = StepsBeforePitching;
    public int timesLiftedAfter30Metres;
    public DateTime lastGroundContact = DateTime.MinValue;
    public HillJumpController.TouchState lastFrameTouchState;

    // Whether the last step began past the finish line; what the rider touches before it is never the run-out.
    private bool pastFinishLine;

    /// <summary>Whether the rider has all but stopped.</summary>
    public bool GetFinishStopped() => rBody.Velocity.Length() <= StoppedSpeed;

    /// <summary>Puts the rider, still, at the start of a ride. While the simulation is off, it waits there.</summary>
    public void ResetPlayer(Vector3 _startPosition)
    {
        startPosition = _startPosition;
        speed = 0;
        rBody.Velocity = Vector3.Zero;
        rBody.AngularVelocity = Vector3.Zero;
        isOnGround = false;
        finishLine = false;
        pastFinishLine = false;
        timesLiftedAfter30Metres = 0;
        lastFrameTouchState = HillJumpController.TouchState.Nothing;
        modelHolder.LocalRotation = Quaternion.Identity;
        rBody.Teleport(_startPosition, Quaternion.Identity);
    }

    /// <summary>The rider's rules for one physics step of a ride.</summary>
    public void OnPhysicsStep(HillJumpController.TouchState _touch, bool _crossedFinishLine)
    {
        pastFinishLine = _crossedFinishLine;
        if (finishLine)
        {
            modelHolder.LocalRotation = Quaternion.Identity;
            rBody.Velocity = new Vector3(0, 0, MathF.Max(RunOutBrake * rBody.Velocity.Z, 0));
            return;
        }

        if (_crossedFinishLine)
        {
            // A rider that pushed on more than once after the first stretch flies on; any other is pulled down.
            if (timesLiftedAfter30Metres <= 1)
                Accelerate(Vector3.Down * FinishPull);
            return;
        }

        Orient();
        var held = _touch == HillJumpController.TouchState.Held;
        var forward = modelHolder.Forward.Normalized;
        if (held)
        {
            if (lastFrameTouchState != HillJumpController.TouchState.Held
                && Vector3.Distance(thisTransform.Position, startPosition) > HoldDistance)
                timesLiftedAfter30Metres++;
            if (isOnGround)
            {
                speed = forward.Y < LevelSlope ? speed + PushGain * Time.FixedStep : Slacken(speed);
                forceDirection = new Vector3(0, forward.Y * speed, speed);
                rBody.Velocity += forceDirection;
            }
            else
            {
                Accelerate(Vector3.Down * AirPull);
            }
        }
        else
        {
            speed = Slacken(speed);
            if (isOnGround && rBody.Velocity.Length() < CreepSpeed)
                rBody.Velocity = new Vector3(0, forward.Y, 1);
        }

        lastFrameTouchState = _touch;
    }

    protected override void OnCreated()
    {
        thisTransform = Node;
        rBody.ContactEntered += OnContactEntered;
        rBody.ContactStayed += OnContactStayed;
        rBody.ContactExited += OnContactExited;
    }

    protected override void OnStart() => LoadModels();

    protected override void OnFrame()
    {
        var clip = HillJumpController.Instance.currentGameState switch
        {
            HillJumpController.GameState.NotStarted or HillJumpController.GameState.Ended => null,
            _ when isOnGround || finishLine => RiderClips.Ride,
            _ => RiderClips.MegaRampFly,
        };
        if (clip is null)
        {
            playerAnimation?.Play(RiderWaiting);
            bikeAnimation?.Play(BikeWaiting);
        }
        else if (playerAnimation is not null && !playerAnimation.IsPlaying(clip))
        {
            playerAnimation.CrossFade(clip, ClipFade);
            bikeAnimation?.CrossFade(clip, ClipFade);
        }
    }

    private static float Slacken(float push) => MathF.Max(push - PushLoss * Time.FixedStep, LeastPush);

    // The direction along a slope: its normal turned a right angle forward about the sideways axis.
    private static Vector3 AlongSlope(Vector3 normal) => new(0, -normal.Z, normal.Y);

    private void Accelerate(Vector3 acceleration) => rBody.AddForce(acceleration * rBody.Mass);

    private void Orient()
    {
        if (isOnGround)
        {
            rotation = AlongSlope(groundNormal);
            rotation.Z = MathF.Max(MathF.Abs(rotation.Z), LeastForward);
            modelHolder.LocalRotation = Quaternion.Facing(rotation);
            return;
        }

        if (framesUntilTakeVelocityRotation > 0)
        {
            framesUntilTakeVelocityRotation--;
            return;
        }

        modelHolder.LocalRotation = Quaternion.Euler(Math.Clamp(Pitch(rBody.Velocity), -SteepestPitch, SteepestPitch), 0, 0);
    }

    // The pitch, from -180 to 180 degrees, of a rotation that looks along the velocity; nose down is positive.
    private static float Pitch(Vector3 velocity)
    {
        if (velocity.LengthSquared() < 1e-6f)
            return 0;
        var pitch = Quaternion.Facing(velocity.Normalized).ToEuler().X;
        return pitch > 180 ? pitch - 360 : pitch;
    }

    private void OnContactEntered(Contact contact)
    {
        if (contact.OtherTag != Tags.Hill)
        {
            ReachRunOut();
            return;
        }

        TouchGround(contact);
        if (Clock.Now - lastGroundContact <= LandingGap)
            return;

        // A landing: on a rising face the push is halved, on a level or falling one it grows.
        var along = AlongSlope(groundNormal);
        rotation = along;
        speed = along.Y >= RisingFace ? MathF.Max(LandingPush * speed, LeastPush) : speed + LandingPush;
        HillJumpAudio.Instance.PlayLand();
    }

    private void OnContactStayed(Contact contact)
    {
        if (contact.OtherTag == Tags.Hill)
            TouchGround(contact);
        else
            ReachRunOut();
    }

    private void OnContactExited(Contact contact)
    {
        if (contact.OtherTag != Tags.Hill)
            return;
        isOnGround = false;
        lastGroundContact = Clock.Now;
    }

    private void TouchGround(Contact contact)
    {
        isOnGround = true;
        framesUntilTakeVelocityRotation = StepsBeforePitching;
        groundNormal = contact.Normal;
    }

    // The player's own rider and bike ride the slopes.
    private void LoadModels()
    {
        var rider = GamePlayer.SelectedRider().CharacterReference(SaveData.CharacterCostumeSelected);
        AssetReferenceManager.Instance.CreateAsset(rider, model => playerAnimation = Mount(model));
        AssetReferenceManager.Instance.CreateAsset(GamePlayer.SelectedBike().BikeReference, model => bikeAnimation = Mount(model));
    }

    private ClipPlayer Mount(Node model)
    {
        model.SetParent(modelHolder, keepWorldPose: false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        return model.Require<AnimationReferenceHolder>().mainAnimation;
    }

    // Anything but the slopes is the run-out, but only past the line: a touch before it must not end the ride short.
    private void ReachRunOut()
    {
        if (pastFinishLine)
            finishLine = true;
    }
}
