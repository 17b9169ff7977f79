namespace Velorix.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
