namespace Velorix.Game;

/// <summary>The popup of the Christmas season, which fades its backdrop as well.</summary>
public sealed class MenuSantaPopup() : SeasonalPopup("Collect PRESENTS to unlock Santa and Rudolph!")
{
    protected override Tokens Counter => SantaToken.Instance;

    protected override Season Season => GameData.Christmas;

    protected override IEnumerator IOpen()
    {
        menuReference.backgroundImage.Alpha = 0;
        yield return PopupMotion.Open(menuReference.backgroundImage, menuReference.holder);
    }

    protected override IEnumerator IClose() => PopupMotion.Close(menuReference.backgroundImage, menuReference.holder);
}
