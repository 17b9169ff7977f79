namespace Velorix.Game;

/// <summary>The widgets of <see cref="MenuShop"/>.</summary>
public sealed class ShopMenuReference : IMenuReference
{
    public required NavigationBar navigationBar;
    public required ScrollView scrollRect;

    /// <summary>A shade over the top of the list, which shows once the list has moved under it.</summary>
    public required Image topFade;

    public required MenuShop.ConsumableProducts consumables;
    public required MenuShop.UpgradeProducts upgrades;

    public RectNode content => scrollRect.Content;
}
