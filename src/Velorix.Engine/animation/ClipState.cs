namespace Velorix.Engine;

/// <summary>How one player plays one clip.</summary>
public sealed class ClipState : IOwned
{
    internal ClipState(Clip clip)
    {
        Clip = clip;
        Ending = clip.Ending;
    }

    public Clip Clip { get; }

    public float Speed { get; set; } = 1;

    /// <summary>The position in seconds.</summary>
    public float Time { get; set; }

    /// <summary>The position as a share of the clip's length.</summary>
    public float Progress
    {
        get => Time / Clip.Length;
        set => Time = value * Clip.Length;
    }

    public ClipEnding Ending { get; set; }

    /// <summary>The seconds for which a clip that was faded out still counts as playing.</summary>
    internal float FadeOutLeft { get; set; }

    /// <summary>The joint of each pose track, once the clip has been played.</summary>
    internal Joint?[]? Joints { get; set; }

    internal Node?[] ValueTargets { get; set; } = [];

    internal Node?[] OwnPoseTargets { get; set; } = [];

    internal bool IsOver => Ending == ClipEnding.Stop && (Speed < 0 ? Time <= 0 : Time >= Clip.Length);

    internal void Advance(float seconds)
    {
        var time = Time + seconds * Speed;
        Time = Ending == ClipEnding.Loop ? Maths.Wrap(time, Clip.Length) : Math.Clamp(time, 0, Clip.Length);
    }
}
