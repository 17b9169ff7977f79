using System.Runtime.InteropServices;

namespace Velorix.Tools;

/// <summary>The bot's idea of the rider: the game's rules of motion on a value that can be copied to try a move.</summary>
/// <remarks>It need not be exact. The bot plans again when the real rider strays, and it keeps a margin from danger.</remarks>
[StructLayout(LayoutKind.Auto)]
internal partial struct RiderModel
{
    public const float StepSeconds = GamePlayer.SubStep;

    private const float SwipeCost = 1;

    /// <summary>Of two equal routes the one that moves sooner wins, so that no move is put off from plan to plan.</summary>
    private const float DelayCost = 0.0002f;

    private const float StumbleCost = 60;
    private const float JumpSeconds = 1;

    /// <summary>For how long a spiral or a stunt's swipes keep the rider from being steered.</summary>
    private const float TrickSeconds = 1.2f;

    public Vector3 Position;
    public float Score;
    public bool HasStumbled;

    private int step;
    private int cell;
    private float progress;
    private float baseSpeed;
    private float boost;
    private float speed;
    private float stumble;

    /// <summary>The seconds until the next swipe can be made.</summary>
    private float rest;

    private float lane;
    private float railOffset;
    private bool forced;
    private bool checksSides;
    private bool movingLeft;
    private float slide;
    private bool hasJumped;
    private bool descendsFromRocket;
    private PlayerState state;

    private readonly bool CanSteer => rest <= 0 && !descendsFromRocket && state is PlayerState.Running or PlayerState.Grinding;

    /// <summary>The rider as it is now. What cannot be seen of it is taken from what was expected.</summary>
    public static RiderModel Observe(GamePlayer player, Vector3 velocity, float rest, in RiderModel expected)
    {
        var motion = player.playerMovement;
        var position = player.playerTransform!.Position;
        var isSlowedByStunt = GameData.stuntJumpArea && !player.IsOnGround() && expected.baseSpeed > 0;
        return expected with
        {
            Position = position,
            sample = position - velocity * StepSeconds,
            previousSample = position - velocity * (2 * StepSeconds),
            Score = 0,
            HasStumbled = false,
            step = 0,
            cell = 0,
            progress = player.playerTimer,
            baseSpeed = isSlowedByStunt ? expected.baseSpeed : GameData.PlayerSpawnSpeed,
            boost = player.boostMult,
            speed = GameData.PlayerRunSpeed,
            stumble = player.stumble,
            rest = player.playerAnim!.IsSpiralling ? MathF.Max(expected.rest, rest) : rest,
            lane = motion.targetTilt,
            railOffset = motion.grindMod,
            forced = motion.twistLaneChange,
            checksSides = player.checkSides,
            movingLeft = player.movingLeft,
            slide = motion.playerSlide,
            hasJumped = player.jumped,
            descendsFromRocket = player.isDescendingRocket,
            state = player.currentPlayerState,
            climb = motion.playerJumpVelocity,
            onGround = player.IsOnGround(),
            ground = motion.groundRayCast.Collider is { } collider ? new Solid(collider) : null,
            groundDistance = motion.groundRayCast.Distance,
            groundHeight = motion.groundRayCast.Point.Y,

            // The view that the expected rider was planned in is filled anew for the next plan, so a pipe that is kept is
            // copied, and what was counted there is met no more.
            pipe = player.inPipe ? expected.pipe?.Copy() : null,
            lastCounted = null,
        };
    }

    /// <summary>Riders that agree in this face the same future, to within about that many steps.</summary>
    public readonly long Likeness(int steps)
    {
        ReadOnlySpan<float> traits = [lane * steps, Position.X * 12, Position.Y * 16, climb * 6, slide * 30, rest * 60];
        var likeness = (long)state * 2 + (forced ? 1 : 0);
        foreach (var trait in traits)
            likeness = (likeness << 9) + (long)MathF.Round(trait / steps);
        return likeness;
    }

    public readonly bool Resembles(in RiderModel other) =>
        lane == other.lane && state == other.state &&
        Vector3.LessThanAll(Vector3.Abs(Position - other.Position), new Vector3(0.25f, 0.15f, 0.3f + speed));

    /// <summary>Makes a move, unless it is impossible or plainly pointless.</summary>
    public bool TryMove(Moves move, TrackView view)
    {
        if (move == Moves.None)
            return true;
        if (!CanSteer || pipe is not null)
            return false;

        forced = false;
        rest = RiderBot.ReactionTime + StepSeconds / 2;
        Score -= SwipeCost + step * DelayCost;
        return move switch
        {
            Moves.Jump => TryJump(view),
            Moves.Slide => TrySlide(view),
            _ => TryChangeLane(move == Moves.Left, view),
        };
    }

    /// <summary>Rides on for some steps, and says whether the rider lives through them.</summary>
    public bool Ride(int steps, TrackView view)
    {
        for (var i = 0; i < steps; i++, step++)
        {
            // From the top of a hill on the game has the rider in hand, and nothing is known of cells that are not built.
            if (cell >= view.Cells.Count || state is PlayerState.OnHill or PlayerState.MegaRamp)
                return true;
            if (!Sweep(view) || !Move(view))
                return false;
        }

        return true;
    }

    private bool TryChangeLane(bool left, TrackView view)
    {
        lane += left ? -GamePlayer.LaneWidth : GamePlayer.LaneWidth;
        checksSides = true;
        movingLeft = left;
        Score += view.Goals.LaneChange;
        return MathF.Abs(lane) <= GamePlayer.LaneWidth;
    }

    private bool TryJump(TrackView view)
    {
        if (!onGround || NoJumpZone.IsInNoJumpZone(Position) || !(view.Goals.SecondInAir > 0 || IsBusyAhead(view)))
            return false;

        hasJumped = true;
        Throw(1);
        return true;
    }

    private bool TrySlide(TrackView view)
    {
        if (slide > PlayerMovement.SlideRenewal || (state == PlayerState.Grinding && onGround) || !IsBusyAhead(view))
            return false;

        slide = 1;
        climb = PlayerMovement.SlideVelocity;
        return true;
    }

    private readonly bool IsBusyAhead(TrackView view) => view.IsBusy(Position.Z, speed * KRTile.Length * JumpSeconds);

    private bool Move(TrackView view)
    {
        if (progress >= 1)
            (cell, progress) = (cell + 1, 0);
        if (cell >= view.Cells.Count)
            return true;

        var from = Position;
        var here = view.Cells[cell];
        Advance(here);
        var x = Lean(here.cellType);
        if (!Fall(view, here))
            return false;

        Position.X = x;
        LookAround(view);
        CountDown();
        Score += view.RewardBetween(from, Position, onGround) + RewardForStep(view.Goals);
        if (state != PlayerState.Grinding)
            state = GamePlayer.StateOn(here.cellType);
        return true;
    }

    private void Advance(StCell here)
    {
        boost = Maths.Blend(boost, 1, StepSeconds);
        speed = (!onGround && GamePlayer.IsStuntTile(here.tileDefinition) ? GamePlayer.SteadySpeed : baseSpeed) * boost;
        progress += StepSeconds * (stumble > 0 ? speed / GamePlayer.StumbleSlowdown : speed);
        Position.Z = MathF.Max(here.cellPosition.Z + progress * KRTile.Length - KRTile.HalfLength, Position.Z - 1);
    }

    // The bot never tilts, so a half-pipe lets it sink to the middle.
    private float Lean(enCellType cellType)
    {
        if (state == PlayerState.Halfpipe && cellType != enCellType.Half_Pipe_End)
            return Maths.Blend(Position.X, 0, StepSeconds * PlayerMovement.AirSteeringRate);

        lane = Math.Clamp(lane, -GamePlayer.LaneWidth, GamePlayer.LaneWidth);
        var target = (cellType == enCellType.Half_Pipe_End && !forced ? 0 : lane) + railOffset;
        checksSides &= Position.X != target;
        var stride = StepSeconds * PlayerMovement.SidewaysSpeed(speed, forced);
        return MathF.Abs(target - Position.X) <= stride ? target : Maths.Approach(Position.X, target, stride);
    }

    private void CountDown()
    {
        rest = MathF.Max(rest - StepSeconds, 0);
        stumble -= 2 * StepSeconds;
        springRest -= StepSeconds;
        bankRest -= StepSeconds;
        if (pipe is null)
            slide = state == PlayerState.Grinding ? 0 : MathF.Max(slide - StepSeconds * PlayerMovement.SlideDecay, 0);
    }

    private readonly float RewardForStep(RideGoals goals) => StepSeconds * (onGround, state, ground?.Tag) switch
    {
        (false, _, _) => goals.SecondInAir,
        (_, PlayerState.Grinding, _) => goals.SecondOnRails,
        (_, _, Tags.BoostPadGreen) => goals.SecondOnPads,
        (_, _, Tags.BoostPadRed) => -goals.SecondOnPads,
        _ => 0,
    };

    private void Stumble()
    {
        Score -= StumbleCost;
        HasStumbled = true;
        stumble = 1;
    }
}
