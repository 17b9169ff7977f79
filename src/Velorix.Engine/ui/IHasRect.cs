namespace Velorix.Engine;

/// <summary>Anything that stands for a rectangle on a canvas: the node itself, or a component on it.</summary>
public interface IHasRect
{
    RectNode RectNode { get; }
}
