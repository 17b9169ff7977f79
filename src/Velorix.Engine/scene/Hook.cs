namespace Velorix.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    // Those that recur come first: they index the lists of running components.
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Settle,
    FocusChanged,
    PauseChanged,

    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
}
