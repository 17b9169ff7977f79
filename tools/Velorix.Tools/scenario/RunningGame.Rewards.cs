namespace Velorix.Tools;

public sealed partial class RunningGame
{
    private const float DealTime = 0.7f;

    /// <summary>Waits for a hand to be dealt and turns over its left card, which holds the given prize.</summary>
    public void TurnCard(CardRewards.RewardType prize)
    {
        var cards = WaitFor<MenuMysteryCard>().menuReference.cards;
        Player.Wait(DealTime);

        void SeedPrize() => Rng.Seed(SeedThatDraws(prize));
        cards[0].button.Pressed += SeedPrize;
        Player.Tap(cards[0].button);
        cards[0].button.Pressed -= SeedPrize;
    }

    /// <summary>From the wheel's menu, watches the video for a spin that can only stop on one slice.</summary>
    public PrizeWheel.PrizeData StartSpin(PrizeWheel.PrizeType type)
    {
        var wheel = Menus.menuPrizeWheel.menuReference.prizeWheel;
        foreach (var slice in wheel.prizeData)
            slice.weighting = slice.type == type ? 1 : 0;
        Player.TapText("Spin!");
        WatchVideo();
        return wheel.prizeData.First(slice => slice.type == type);
    }

    /// <summary>From the main menu, watches the video for one of the day's free rewards.</summary>
    public void WatchFreeReward(int day, int number)
    {
        (VideoFreeRewardDecider.RewardDay, VideoFreeRewardDecider.RewardNumber) = (day, number);
        Player.TapNamed("Free gift");
        if (Menus.menuMain2.freeStuffRewardsPanel.Active)
        {
            Player.Wait(EntranceTime);
            Player.TapText("Open");
        }

        WatchVideo();
    }

    /// <summary>Taps an offer whose video fails to show, and dismisses the message about it.</summary>
    public void FailVideo(Button offer)
    {
        Phone.Faults.Set(Fault.AdvertShow);
        Player.Tap(offer);
        Player.WaitUntil(KRMsgBox.IsShowingDialog);
        ErrorWatch.Expect(FaultSwitches.Reason);
        Phone.Faults.Set(Fault.AdvertShow, failing: false);
        Player.Wait(EntranceTime);
        Player.Back();
        Player.Wait(EntranceTime);
    }

    private static int SeedThatDraws(CardRewards.RewardType prize) => Enumerable.Range(0, int.MaxValue).First(seed =>
    {
        Rng.Seed(seed);
        return CardRewardsManager.Instance.GetRandomCardReward().Reward == prize;
    });
}
