/*
 * Shows and sells the levels of one upgrade track. The level is both the number of levels owned
 * and the index of the next price, so a level equal to the length of the price list means the
 * track is complete. A purchase pays, redraws the row and then calls back to the owner, which
 * stores the new level. The tooltip runs separately as a routine on the menu manager.
 */
namespace Velorix.Game;

public sealed partial class MenuShop
{
    /// <summary>The levels of one power-up, with the price of the next.</summary>
    public sealed class Upgrade : IOwned
    {
        private const float TooltipTime = 5;
        private const float TooltipFadeTime = 0.5f;

        public required Image tooltip;
        public required Label tooltipText;
        public required Label priceText;
        public required Node priceIcon;
        public required Button buyButton;
        public required Button tooltipButton;
        public required Toggle[] levelToggles;

        private Action? purchaseUpgrade;
        private string spendLocation = "";
        private int[] prices = [];
        private int level;
        private Routine? tooltipRoutine;

        /// <summary>
        /// A touch on the tooltip button itself doesn't count, since that tap restarts the tooltip.
        /// </summary>
        private bool TouchedElsewhere => Input.Touch is { Phase: TouchPhase.Began } && !tooltipButton.IsHovered;

        public void Init(int _level, int[] _prices, string _spendLoc, Action _onBuy)
        {
            prices = _prices;
            spendLocation = _spendLoc;
            purchaseUpgrade = _onBuy;
            RefreshData(_level);
            buyButton.Clicked += DoubleClickGuard.Around(BuyOnClick);
            tooltipButton.Clicked += RestartTooltip;
        }

        public void RefreshData(int _level)
        {
            level = _level;
            SetPrice(level);
            SetLevels(level);
        }

        public void BuyOnClick()
        {
            // The level is tested first, or a completed track would read past the end of the
            // prices.
            if (level >= prices.Length || !TrySpend(prices[level], spendLocation))
                return;
            RefreshData(level + 1);
            AwardManager.Instance.AddProgressToAwards(AwardTypes.UpgradePowerups, 1);
            purchaseUpgrade?.Invoke();
            // The level has already been raised here: with five prices, buying at level 4 costs
            // prices[4], makes the level 5 and completes the track.
            if (level == prices.Length)
                KRAchievementManager.UnlockOneTimeAchievement(AchievementType.UpgradePowerup);
        }

        private void SetPrice(int _level)
        {
            var onSale = _level < prices.Length;
            buyButton.Interactable = onSale;
            priceIcon.Active = onSale && prices[_level] > 0;
            // A finished track shows "MAX", a zero price "FREE", and only a price above zero keeps
            // the coin icon.
            priceText.Text = !onSale ? "MAX" : prices[_level] == 0 ? "FREE" : $"{prices[_level]:N0}";
        }

        private void SetLevels(int _level)
        {
            foreach (var (index, toggle) in levelToggles.Index())
                toggle.IsOn = index < _level;
        }

        // On the manager, so that a tooltip still fades when its menu's routines are stopped.
        private void RestartTooltip()
        {
            // Stops the earlier run, which would otherwise go on fading the same widgets.
            tooltipRoutine?.Stop();
            tooltipRoutine = NMenuManager.Instance.StartRoutine(ShowTooltip());
        }

        private IEnumerator ShowTooltip()
        {
            tooltip.Node.Active = true;
            tooltip.Alpha = tooltipText.Alpha = 1;
            // Waits up to five seconds, or until a touch begins elsewhere, and then fades out.
            for (var left = TooltipTime; left > 0 && !TouchedElsewhere; left -= Time.Delta)
                yield return Wait.Frame;
            yield return Tween.Over(TooltipFadeTime, t => tooltip.Alpha = tooltipText.Alpha = 1 - t);
            tooltip.Node.Active = false;
        }
    }
}
