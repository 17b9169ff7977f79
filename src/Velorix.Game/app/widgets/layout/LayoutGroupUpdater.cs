namespace Velorix.Game;

/// <summary>Lets an event lay a group out at once.</summary>
public sealed class LayoutGroupUpdater : Component
{
    public required RectNode layoutGroup;

    public void ForceRebuild() => Layout.Rebuild(layoutGroup);
}
