namespace Velorix.Game;

/// <summary>The drawing order of a child that a menu canvas has from the start.</summary>
public sealed class MenuOrderIndex : Component
{
    public required int menuOrder;
}
