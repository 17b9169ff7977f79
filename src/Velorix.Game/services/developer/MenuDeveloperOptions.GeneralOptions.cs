namespace Velorix.Game;

public sealed partial class MenuDeveloperOptions
{
    /// <summary>The page of currencies and awards.</summary>
    public sealed class GeneralOptions : IOwned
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

        public void Init(Node burstOrigin)
        {
            addCoins1.Clicked += () => AddCoins(1, burstOrigin);
            addCoins100.Clicked += () => AddCoins(100, burstOrigin);
            addCoins10000.Clicked += () => AddCoins(10_000, burstOrigin);
            clearCoins.Clicked += () => SaveData.SetCoins(0);
            addGems1.Clicked += () => AddGems(1, burstOrigin);
            addGems100.Clicked += () => AddGems(100, burstOrigin);
            addGems10000.Clicked += () => AddGems(10_000, burstOrigin);
            clearGems.Clicked += () => SaveData.SetGems(0);
            maxAllAwards.Clicked += AwardManager.Instance.MaxAllAwards;
        }

        private void AddCoins(int _amount, Node origin)
        {
            if (coinBurstActive.IsOn)
                RewardBurst.PayCoins(origin, _amount);
            else
                SaveData.AddCoins(_amount);
        }

        private void AddGems(int _amount, Node origin)
        {
            if (gemBurstActive.IsOn)
                RewardBurst.PayGems(origin, _amount);
            else
                SaveData.AddGems(_amount);
        }
    }
}
