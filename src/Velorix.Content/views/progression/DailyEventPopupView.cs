/*
 * Builds the daily offer popup with a hero for each weekday. All seven stand in the same column
 * and start hidden, so the popup has no picture until one of the sets handed over in
 * DailyEventPopupReference is switched on. The subtitle, description, clock and action button are
 * there once and serve whichever day is shown.
 */
namespace Velorix.Content;

/// <summary>The weekday's picture and offer, over the time that is left of the day.</summary>
internal static class DailyEventPopupView
{
    public static DailyEventPopupReference Build()
    {
        // Monday and Thursday get no picture here; their Picture goes over in a field of its own,
        // so that the menu can set a character.
        var monday = Hero(null, "+5");
        var tuesday = Hero(Art.EricaToken, "x2");
        var wednesday = Hero(Art.CoinSack, "Jackpot");
        var thursday = Hero(null, "Free ride");
        var friday = Hero(Art.MysteryCard, "More");
        var saturday = Hero(Art.SuperBoost, "Free");
        var sunday = Hero(Art.CoinChest, "x3");
        tuesday.Picture.Cycling(Art.EricaToken, Art.CoreyToken, Art.BubblesToken);

        var popup = Kit.Popup("Weekday",
            Kit.Title().Tinted(Theme.Gold).OneLine().Stretch().As(out var subtitle),
            monday, tuesday, wednesday, thursday, friday, saturday, sunday,
            Kit.Body().Stretch().As(out var description),
            Kit.Button("Get It Now!", size: ButtonSize.Large, icon: Art.Video).Named("Get it now")
                .Pulsing(out var pulse).As(out var action),
            Kit.Well(Kit.Amount(Art.Clock, "").As(out var clock))).In(Tone.Purple);

        // One action button serves two kinds of offer: its label, its icon's node and two button
        // faces go over separately, so that text, video icon and colour can be changed together.
        return popup.Root.Add(new DailyEventPopupReference
        {
            panel = popup.Root,
            backgroundImage = popup.Dimmer,
            holder = popup.Body,
            closeButton = popup.Close,
            title = popup.Title,
            definitionTitle = subtitle,
            definition = description,
            timeRemaining = clock.Label,
            getItNowButton = action,
            getItNowButtonText = action.Label,
            adIcon = action.Icon.Node,
            pulseAnimation = pulse,
            adButton = Skins.ButtonFace(Tone.Orange, round: false),
            normalButton = Skins.ButtonFace(Tone.Green, round: false),
            manicMondayCharacter = monday.Picture,
            tryoutThursdayeCharacter = thursday.Picture,
            manicMondaySet = monday.RectNode,
            terrificTuesdaySet = tuesday.RectNode,
            wackyWednesdaySet = wednesday.RectNode,
            tryoutThursdaySet = thursday.RectNode,
            funkyFridaySet = friday.RectNode,
            supremeSaturdaySet = saturday.RectNode,
            superSundaySet = sunday.RectNode,
        });
    }

    /// <summary>
    /// The boast is a child of the hero, so hiding the hero hides it too.
    /// </summary>
    private static PortraitPiece Hero(Sprite? picture, string boast) =>
        Kit.Hero(picture).With(Kit.Tag(boast).Swinging().Pin(Align.BottomRight, 0, 50)).Hidden();
}
