namespace Velorix.Game;

/// <summary>The popup of the cowboy season.</summary>
public sealed class MenuCowboyPopup() : SeasonalPopup("Collect BADGES to unlock Duke and Stallion!")
{
    protected override Tokens Counter => CowboyToken.Instance;

    protected override Season Season => GameData.Cowboy;
}
