namespace Velorix.Game.RunEdit;

/// <summary>The height, length and count of the coin rows that every formation lays out; not kept between runs.</summary>
public sealed class GlobalCoinSettingsWindow : SettingsWindow
{
    private const int FewestCoins = 1;

    private readonly REGUIFloatWidget m_CoinHeightCurve = new("Curve Height", RESettings.coinHeightCurve);
    private readonly REGUIFloatWidget m_CoinLength = new("Length", RESettings.coinLength);
    private readonly REGUIFloatWidget m_CoinsPerSet = new("Coins Per Set", RESettings.coinNumberPerSpawn);

    public GlobalCoinSettingsWindow() : base("Global Coin Settings", 0, 150)
    {
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        var height = m_CoinHeightCurve.OnDraw();
        if (height != RESettings.coinHeightCurve)
        {
            RESettings.coinHeightCurve = height;
            RESettings.OnCoinSettingsChanged?.Invoke();
        }

        var length = m_CoinLength.OnDraw();
        if (length != RESettings.coinLength)
        {
            RESettings.coinLength = length;
            RESettings.OnCoinSettingsChanged?.Invoke();
        }

        // A row needs a coin to stand on; fewer would leave it nothing to lay out.
        var count = Math.Max(FewestCoins, Truncated(m_CoinsPerSet.OnDraw()));
        if (count != RESettings.coinNumberPerSpawn)
        {
            RESettings.coinNumberPerSpawn = count;
            RESettings.OnCoinSettingsChanged?.Invoke();
        }
    }
}
