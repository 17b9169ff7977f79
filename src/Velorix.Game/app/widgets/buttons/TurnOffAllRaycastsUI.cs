namespace Velorix.Game;

/// <summary>Leaves as hit targets only the texts and images that share a node with a button.</summary>
public sealed class TurnOffAllRaycastsUI : Component
{
    protected override void OnStart()
    {
        foreach (var widget in Stage.FindAll<Widget>().Where(widget => widget is Label or Image))
            widget.HitTarget = widget.Node.Get<Button>() is not null;
    }
}
