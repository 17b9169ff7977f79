/*
 * Adds weekly, Vazudurozu and seasonal tokens for testing, each through the manager, shop menu or
 * token that keeps them. Init only subscribes handlers; the shop and the seasonal token are looked
 * up at each click, so a change of season needs no new wiring.
 */
namespace Velorix.Game;

public sealed partial class MenuDeveloperOptions
{
    /// <summary>The page of event tokens.</summary>
    public sealed class TokenOptions : Options
    {
        public required Button addWeeklyTokens10;
        public required Button addVazudurozuTokens1;
        public required Button addVazudurozuTokens5;
        public required Button addVazudurozuTokens10;
        public required Button addVazudurozuTokens100;
        public required Button clearVazudurozuTokens;
        public required Button addActiveEventTokens10;

        private static MenuVazudurozuEventShop Shop => NMenuManager.Instance.eventShopMenu;

        /// <summary>
        /// The first season that matches wins: if CowboyTime and HalloweenTime were both true, the
        /// cowboy token would be returned. Null means that no season is running.
        /// </summary>
        private static Tokens? SeasonalToken =>
            GameData.CowboyTime ? CowboyToken.Instance
            : GameData.HalloweenTime ? SkeletonToken.Instance
            : GameData.ChristmasTime ? SantaToken.Instance
            : null;

        public override void Init()
        {
            addWeeklyTokens10.Clicked += () => WeeklyHuntManager.Instance.AddTokens(10);
            addVazudurozuTokens1.Clicked += () => Shop.DebugPlusOnClick(1);
            addVazudurozuTokens5.Clicked += () => Shop.DebugPlusOnClick(5);
            addVazudurozuTokens10.Clicked += () => Shop.DebugPlusOnClick(10);
            addVazudurozuTokens100.Clicked += () => Shop.DebugPlusOnClick(100);
            clearVazudurozuTokens.Clicked += () => Shop.DebugTokenSet(0);
            addActiveEventTokens10.Clicked += () => AddSeasonalTokens(10);
        }

        private static void AddSeasonalTokens(int amount)
        {
            // The pattern reads the property once, so the token that was tested is the one that is
            // changed.
            if (SeasonalToken is { } token)
                token.CurrentTokens += amount;
            else
                KRMsgBox.Show("Error", "No active timed events!");
        }
    }
}
