namespace Velorix.Game;

/// <summary>On a rider or bike model: names the parts whose clips the run and the menus play.</summary>
public sealed class AnimationReferenceHolder : Component
{
    /// <summary>The part with the figure's own clips.</summary>
    public required Node mainAnimationObject;

    /// <summary>The part that carries the whole figure through a trick.</summary>
    public Node? nullAnimationObject;

    public ClipPlayer mainAnimation => mainAnimationObject.Require<ClipPlayer>();

    public ClipPlayer? nullAnimation => nullAnimationObject?.Get<ClipPlayer>();
}
