namespace Velorix.Engine;

/// <summary>Named states chosen by parameters. A state plays the clip of its name, if the node's player has one.</summary>
/// <remarks>Disabling the machine freezes the clip; switching its node off returns it to the initial state.</remarks>
public sealed class StateMachine : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private string? state;

    public required string InitialState { get; init; }

    /// <summary>Each frame the first of these that applies is taken; one that leads to the present state keeps it.</summary>
    public Transition[] Transitions { get; init; } = [];

    public string State => state ?? InitialState;

    /// <summary>Whether the state's clip has run out.</summary>
    public bool ClipFinished => Player?.IsPlaying(State) != true;

    private ClipPlayer? Player => Node.Get<ClipPlayer>();

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Sets a boolean that the transition using it clears with <see cref="TakeTrigger"/>.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    /// <summary>Goes to a state now and plays its clip from the start.</summary>
    public void Play(string name, float fade = 0)
    {
        state = name;
        Player?.Rewind(name);
        Player?.CrossFade(name, fade);
    }

    protected override void OnCreated() => Player?.Enabled = Enabled;

    protected override void OnEnabled()
    {
        Player?.Enabled = true;
        if (state is null)
            Play(InitialState);
    }

    protected override void OnDisabled()
    {
        if (Node.ActiveInScene)
            Player?.Enabled = false;
        else
            state = null;
    }

    private protected override void OnAnimate()
    {
        foreach (var transition in Transitions)
        {
            if ((transition.From ?? State) != State || !transition.When(this))
                continue;
            if (transition.To != State)
                Play(transition.To, transition.Fade);
            return;
        }
    }
}
