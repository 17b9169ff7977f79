namespace Velorix.Game;

/// <summary>The names of the clips that a run plays on the rider and on what it rides.</summary>
public static class RiderClips
{
    // The rider and the bike.
    public const string Wait = "Wait";
    public const string Ride = "Ride";
    public const string Start = "Start";
    public const string MegaRampRide = "MegaRampRide";
    public const string DownhillDuck = "DownhillDuck";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const string Jump = "Jump";
    public const string Sumersault = "Sumersault";
    public const string JumpSpin = "JumpSpin";
    public const string Superman = "Superman";
    public const string BarSpin = "BarSpin";
    public const string TuckNoHands = "TuckNoHands";
    public const string Jetpack = "Jetpack";
    public const string JumpDrop = "JumpDrop";
    public const string JumpLand = "JumpLand";
    public const string DuckSlide = "DuckSlide";
    public const string Stumble = "Stumble";
    public const string HelmetHit = "HelmetHit";
    public const string RampTrick = "RampTrick1";
    public const string MegaRampLaunch = "MegaRampLaunch";
    public const string MegaRampFly = "MegaRampFly";
    public const string MegaRampFly2Drop = "MegaRampFly2Drop";
    public const string GrindRightStart = "Grind_RightStart";
    public const string GrindRight = "Grind_Right";
    public const string GrindCentreStart = "GrindCentreStart";
    public const string GrindCentre = "GrindCentre";
    public const string GrindRearStart = "GrindRearStart";
    public const string GrindRear = "GrindRear";
    public const string HitLarge = "HitLarge";
    public const string HitMoving = "HitMoving";
    public const string HitDuck = "HitDuck";
    public const string HitJump = "HitJump";
    public const string Slip = "Slide";
    public const string Swim = "Swim";

    // These also play on the helicopter.
    public const string Chopper = "Chopper";
    public const string ChopperIdle = "Chopper_Idle";

    // These also play on either rocket.
    public const string RocketStart = "DeathRocketStart";
    public const string RocketRide = "DeathRocketRide";
    public const string RocketEnd = "DeathRocketEnd";

    // The part of the rider model that carries rider and bike round a skate tunnel.
    public const string SpiralLeft = "CoinSpiralLeft";
    public const string SpiralRight = "CoinSpiralRight";

    // The glider.
    public const string GliderOpen = "Open";
    public const string GliderFly = "Fly";
    public const string GliderClose = "Close";
}
