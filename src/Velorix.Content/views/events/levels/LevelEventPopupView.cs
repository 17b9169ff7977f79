/*
 * Builds the popup that advertises the event, with a prize scene, the number of levels, the time
 * left and a button to go on. The name comes from LevelSelectView and the count from
 * LevelEventData, so the text follows both when they change. Only the panel, the two buttons and
 * the timer's label are handed to the menu.
 */
using static Velorix.Game.LevelEventData;

namespace Velorix.Content;

/// <summary>The invitation to the level event, showing off its prizes.</summary>
internal static class LevelEventPopupView
{
    public static MenuLevelEventPopup Build()
    {
        var popup = Kit.Popup(LevelSelectView.EventName,
            Kit.Shape(Art.Get("arena-scene")).Sized(816, 560).With(
                EventArt.Prize(PrizeReward.Headbanger, 230).At(Align.Bottom, -260, 20),
                EventArt.Prize(PrizeReward.Euro, 230).At(Align.Bottom, 260, 20),
                EventArt.Prize(PrizeReward.Suzie, 400).At(Align.Bottom, -96, 20),
                EventArt.Prize(PrizeReward.Fabien, 400).At(Align.Bottom, 96, 20),
                Kit.Stars(120, out var stars).At(Align.Top, 0, 14),
                Kit.Sparkles(700, 440)),
            Kit.Column(
                Kit.Heading($"{GetLevelCount} levels to master!"),
                Kit.Body("Earn stars to win two riders, two bikes and a booster pack.").Wide(760)).Gap(Theme.TightGap),
            Kit.Timer(380).As(out var timer),
            Kit.Button("Let's Go!", size: ButtonSize.Large).Silent().Shining().As(out var go)).In(Tone.Purple);
        // These stars are decoration and stand for no result, so all are lit here and the array is
        // not passed on.
        foreach (var star in stars)
            star.Active = true;
        popup.Body.PoppingIn();

        return new MenuLevelEventPopup { panel = popup.Root, closeButton = popup.Close, goButton = go, timerText = timer.Label };
    }
}
