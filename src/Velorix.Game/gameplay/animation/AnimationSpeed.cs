namespace Velorix.Game;

/// <summary>Lets the clips of its node follow the game's pause and the tutorial's pace, which the time scale does not.</summary>
public sealed class AnimationSpeed : Component
{
    private InternalAnimationStates[] animationStates = [];

    /// <summary>Gives every clip player of a model this component.</summary>
    public static void AddBelow(Node model)
    {
        foreach (var player in model.GetAllBelow<ClipPlayer>())
        {
            if (player.Node.Get<AnimationSpeed>() is null)
                player.Node.Add(new AnimationSpeed());
        }
    }

    public void PauseAnimations()
    {
        foreach (var clip in animationStates)
        {
            if (!clip.animationPaused && GameData.TutorialSpeed == 1)
                clip.prevSpeed = clip.state.Speed;
            clip.animationPaused = true;
            clip.state.Speed = 0;
        }
    }

    public void ResumeAnimations()
    {
        foreach (var clip in animationStates)
        {
            if (clip.animationPaused)
                clip.state.Speed = clip.prevSpeed;
            clip.animationPaused = false;
        }
    }

    public void UpdateTutorialSpeed()
    {
        foreach (var clip in animationStates)
            clip.state.Speed = clip.prevSpeed * GameData.TutorialSpeed;
    }

    public void UpdateNormalSpeed()
    {
        foreach (var clip in animationStates)
        {
            if (clip.prevSpeed == 0)
                clip.prevSpeed = clip.state.Speed;
            clip.state.Speed = clip.prevSpeed;
        }
    }

    protected override void OnStart()
    {
        var states = Node.Require<ClipPlayer>().States.ToArray();
        animationStates = Array.ConvertAll(states, state => new InternalAnimationStates(state));
        AnimationSpeedController.AnimationPauseList.Add(this);
    }

    protected override void OnDestroyed() => AnimationSpeedController.AnimationPauseList.Remove(this);

    private sealed class InternalAnimationStates(ClipState clip)
    {
        public readonly ClipState state = clip;
        public bool animationPaused;

        /// <summary>The speed to return to. It is known from the start, which may fall inside a slowed stretch.</summary>
        public float prevSpeed = clip.Speed;
    }
}
