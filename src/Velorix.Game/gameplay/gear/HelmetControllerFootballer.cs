namespace Velorix.Game;

/// <summary>The helmets of a rider who carries something that must be put away to ride.</summary>
public sealed class HelmetControllerFootballer : HelmetController
{
    public Node? OptionalItemToDisable;

    public override void Setup(Node _helmet, Node _magnetHelmet, Node _superMagnetHelmet)
    {
        base.Setup(_helmet, _magnetHelmet, _superMagnetHelmet);
        HideOptionalItem();
    }

    public void HideOptionalItem() => OptionalItemToDisable?.Active = false;
}
