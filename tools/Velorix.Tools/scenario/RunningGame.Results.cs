namespace Velorix.Tools;

public sealed partial class RunningGame
{
    /// <summary>Starts a run and ends it at once with a given result, past any offer of a revive and any interstitial.</summary>
    /// <param name="wheel">Whether the reward wheel, which comes by chance, is among the screens that follow.</param>
    public void FinishRun(int score, int coins, bool wheel = false)
    {
        StartRun();
        GameData.ScoreThisRun = score;
        GameData.CoinsCollectedOnRun = coins;
        GameData.ShowEndOfLevelInter = false;

        // Recording the run draws random numbers too, so the screens are held back until the wheel's draw is loaded.
        RunScreens.Current = null;
        GamePlayer.Instance.SendToDeathMenu();
        RunScreens.Current = Menus;
        Rng.Seed(Enumerable.Range(0, 100).First(seed => new Random(seed).NextSingle() > 0.5f == wheel));
        Menus.SendToDeathMenu();
    }

    /// <summary>Presses the back key through the screens that lie above a menu, and waits for its entrance.</summary>
    public T BackTo<T>() where T : IMenu
    {
        for (var presses = 0; presses < 30 && Menus.TopMenu is not T; presses++)
        {
            Player.Wait(EntranceTime);
            if (Menus.TopMenu is not T)
                Player.Back();
        }

        return WaitFor<T>();
    }

    /// <summary>Sits through the rewarded video that was just asked for.</summary>
    public void WatchVideo()
    {
        Player.WaitUntil(() => Phone.Adverts.Showing is not null, LongestWait, "a video");
        Player.WaitUntil(() => Phone.Adverts.Showing is null && !Menus.IsCovered, LongestWait, "the end of the video");
        Player.Wait(EntranceTime);
    }
}
