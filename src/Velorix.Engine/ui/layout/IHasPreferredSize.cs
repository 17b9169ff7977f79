namespace Velorix.Engine;

/// <summary>A component whose content has a size of its own, which a <see cref="SizeFitter"/> gives to the node.</summary>
public interface IHasPreferredSize
{
    float PreferredLength(Axis axis);
}
