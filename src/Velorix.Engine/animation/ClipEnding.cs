namespace Velorix.Engine;

/// <summary>What a clip does at its end.</summary>
public enum ClipEnding
{
    /// <summary>It stops playing and leaves its last pose.</summary>
    Stop,
    Loop,

    /// <summary>It stays on its last pose and counts as playing.</summary>
    Hold,
}
