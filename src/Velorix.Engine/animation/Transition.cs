namespace Velorix.Engine;

/// <summary>
/// A way into a state of a <see cref="StateMachine"/>: from one state, or with <paramref name="From"/> null from any.
/// </summary>
public sealed record Transition(string? From, string To, Func<StateMachine, bool> When, float Fade = 0);
