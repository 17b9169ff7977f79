/*
 * Lets a tester add or clear coins and gems and max out the awards. Init binds the buttons to
 * fixed amounts, and AddCoins and AddGems pick the route: through RewardBurst when the burst
 * toggle is on, otherwise straight into SaveData. The toggles are read at the moment of the click,
 * so they need no handlers.
 */
namespace Velorix.Game;

public sealed partial class MenuDeveloperOptions
{
    /// <summary>The page of currencies and awards.</summary>
    public sealed class GeneralOptions : Options
    {
        public required Toggle coinBurstActive;
        public required Toggle gemBurstActive;
        public required Button addCoins1;
        public required Button addCoins100;
        public required Button addCoins10000;
        public required Button clearCoins;
        public required Button addGems1;
        public required Button addGems100;
        public required Button addGems10000;
        public required Button clearGems;
        public required Button maxAllAwards;

        public override void Init()
        {
            addCoins1.Clicked += () => AddCoins(1);
            addCoins100.Clicked += () => AddCoins(100);
            addCoins10000.Clicked += () => AddCoins(10_000);
            clearCoins.Clicked += () => SaveData.SetCoins(0);
            addGems1.Clicked += () => AddGems(1);
            addGems100.Clicked += () => AddGems(100);
            addGems10000.Clicked += () => AddGems(10_000);
            clearGems.Clicked += () => SaveData.SetGems(0);
            // Binds to the AwardManager instance of this moment, so it must exist before Init
            // runs.
            maxAllAwards.Clicked += AwardManager.Instance.MaxAllAwards;
        }

        /// <summary>
        /// The two routes exclude each other, so the amount is handed on once per click.
        /// </summary>
        private void AddCoins(int _amount)
        {
            if (coinBurstActive.IsOn)
                RewardBurst.PayCoins(Instance.menuReference.midPoint, _amount);
            else
                SaveData.AddCoins(_amount);
        }

        private void AddGems(int _amount)
        {
            if (gemBurstActive.IsOn)
                RewardBurst.PayGems(Instance.menuReference.midPoint, _amount);
            else
                SaveData.AddGems(_amount);
        }
    }
}
