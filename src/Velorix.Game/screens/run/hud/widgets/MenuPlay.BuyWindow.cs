namespace Velorix.Game;

public sealed partial class MenuPlay
{
    /// <summary>The offer of one consumable for coins or a video. It holds the rider while it is open.</summary>
    public sealed class BuyWindow
    {
        public const int Price = 2500;

        public required RectNode window;
        public required Label coinsText;
        public required Label amountString;
        public required Button buyButton;
        public required Button videoButton;
        public required Button closeButton;

        public bool IsOpen => window.Active;

        public void Open(int owned)
        {
            Refresh(owned);
            SetOpen(true);
            Display.StartRoutine(UpdateCoins());
        }

        public void Close() => SetOpen(false);

        public void Refresh(int owned)
        {
            coinsText.SetNumber(SaveData.Coins, "N0");
            amountString.Format($"You have: {owned:N0}");
        }

        /// <summary>Takes the price, or else says that coins are missing.</summary>
        public bool TryCharge(string spendLocation)
        {
            if (SaveData.Coins < Price)
            {
                NMenuManager.Instance.DisplayNotEnoughCoinsMenu(Price, _hide: false);
                return false;
            }

            SaveData.spentCoinsLocation = spendLocation;
            SaveData.SubtractCoins(Price);
            return true;
        }

        private void SetOpen(bool open)
        {
            window.Active = GameData.IsPaused = open;
            playerObject.canDoubleTap = GameData.CanUseHelmet = !open;
        }

        // The balance can grow through the not-enough-coins prompt.
        private IEnumerator UpdateCoins()
        {
            while (IsOpen)
            {
                coinsText.SetNumber(SaveData.Coins, "N0");
                yield return GameConstants.waitZeroPointFiveSeconds;
            }
        }
    }
}
