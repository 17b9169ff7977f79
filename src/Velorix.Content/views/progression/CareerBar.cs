namespace Velorix.Content;

/// <summary>The bar that the missions menu, the map and the daily word share: close, a tab for each, and play.</summary>
internal sealed class CareerBar
{
    public CareerBar(Func<CareerBar, Button> currentTab)
    {
        currentTab(this).Interactable = false;
        Root = Kit.BottomBar(Close, Missions, Map, Daily, Play);
    }

    public RectNode Root { get; }

    public Button Close { get; } = Kit.BarClose();

    public Button Missions { get; } = Kit.TabButton("Missions", Art.Missions);

    public Button Map { get; } = Kit.TabButton("Career", Art.Map);

    public Button Daily { get; } = Kit.TabButton("Daily", Art.Calendar);

    public Button Play { get; } = Kit.BarPlay();

    /// <summary>The bar that takes this one's place after a run.</summary>
    public static RectNode ClaimBar(out Button claim, out Button claimDoubled)
    {
        claim = Kit.Button("Claim All").Silent().Grow();
        claimDoubled = Kit.VideoButton("Claim x2").Shining().Grow();
        return Kit.BottomBar(claimDoubled, claim);
    }

    public static Button Alone(string text) => Kit.Button(text, size: ButtonSize.Large).At(Align.Bottom, 0, Theme.Gap);
}
