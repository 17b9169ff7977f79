namespace Velorix.Engine;

/// <summary>The place from which sounds with a <see cref="SoundSource.Range"/> are heard.</summary>
public sealed class SoundListener : Component
{
    internal static SoundListener? Current { get; private set; }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
