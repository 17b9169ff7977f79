namespace Velorix.Device;

/// <summary>Shows what the stand-ins have open, on a canvas in front of the game's. A view exists only while it shows.</summary>
internal sealed class PhoneOverlay : Component
{
    private const int Order = 20_000;

    private readonly VirtualPhone phone;
    private readonly Slot[] slots;

    // The game has none in its preloader, and switches its own off while menus move.
    private readonly PointerDispatcher pointer = new() { Enabled = false };

    private PhoneOverlay(VirtualPhone phone)
    {
        this.phone = phone;
        var adverts = phone.Adverts;
        slots =
        [
            new(() => adverts.Banner.IsVisible, () => BannerView.Build(adverts.Banner)),
            new(() => phone.GameServices.IsListOpen, () => AchievementListView.Build(phone.GameServices)),
            new(() => phone.Consent.IsFormOpen, () => ConsentView.Build(phone.Consent)),
            new(() => adverts.Showing == adverts.Interstitial, () => AdvertView.BuildInterstitial(adverts.Interstitial)),
            new(() => adverts.Showing == adverts.Rewarded, () => AdvertView.BuildRewarded(adverts.Rewarded)),
        ];
    }

    /// <summary>
    /// The banner is left out, so the game keeps its input while only a banner is visible.
    /// </summary>
    private bool CoversGame => phone.GameServices.IsListOpen || phone.Consent.IsFormOpen || phone.Adverts.Showing is not null;

    /// <summary>
    /// Each call adds handlers to the phone's events, so a second overlay for the same phone would
    /// show its notices twice.
    /// </summary>
    public static RectNode Build(VirtualPhone phone)
    {
        var overlay = new PhoneOverlay(phone);
        var toasts = new Toasts();
        phone.GameServices.Earned += achievement => toasts.Show(Art.Achievement, "Achievement unlocked!", achievement.name);
        phone.Shell.PictureSaved += path => toasts.Show(Art.Tick, "Picture saved to", path);
        phone.Shell.LinkRefused += () =>
            toasts.Show(Art.Offline, "Nothing to open", "This copy of the game has no address for that.");

        return Canvas.Create("Phone overlay", Order)
            .With(overlay.slots.Select(slot => slot.Layer))
            .With(Kit.Layer().Named("Toasts").Having(new WidgetGroup { BlocksPointer = false }).Having(toasts))
            .Having(overlay.pointer)
            .Having(overlay);
    }

    protected override void OnLateFrame()
    {
        // The back key comes before the slots, so that a view it closes is taken down in the same
        // frame.
        if (Input.CapturedBackPressed)
            GoBack();
        foreach (var slot in slots)
            slot.Refresh();
        // Set last, from the state that the back key may just have changed. One value drives both,
        // so this pointer works just when the game's input is captured.
        Input.IsCaptured = pointer.Enabled = CoversGame;
    }

    // The form wants an answer, and a stray key must not forfeit a reward.
    private void GoBack()
    {
        // With no advert up, only the list is asked to close, never the consent form. With one up,
        // only the interstitial is asked, so Back does not reach a rewarded advert or a list
        // behind it.
        if (phone.Adverts.Showing is null)
            phone.GameServices.CloseList();
        else
            phone.Adverts.Interstitial.Close();
    }

    private sealed class Slot(Func<bool> isWanted, Func<RectNode> build)
    {
        public RectNode Layer { get; } = Kit.Layer();

        public void Refresh()
        {
            var isBuilt = Layer.Children.Count > 0;
            // The layer's children are the record of what is built. Build therefore runs once per
            // opening, and a view whose content changes must update itself, as RewardCountdown
            // does.
            if (isWanted() == isBuilt)
                return;
            if (isBuilt)
                Layer.DestroyChildren();
            else
                Layer.AddChild(build());
        }
    }
}
