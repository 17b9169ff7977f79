namespace Velorix.Engine;

/// <summary>How a model shows in a tool: plainly, or see-through.</summary>
public enum PreviewLook
{
    /// <summary>Unlit and solid.</summary>
    Unlit,

    /// <summary>Unlit, and as see-through as its colours say.</summary>
    Alpha,

    /// <summary>Unlit, and half see-through whatever its colours, as a ghost of where something will be.</summary>
    Translucent,
}
