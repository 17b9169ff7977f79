/*
 * Builds the bubble that shows the next rival's portrait and score, and returns the component that
 * holds its changing parts. The bubble isn't put under the root made here, so the caller has to
 * place Panel in its own tree.
 */
namespace Velorix.Content;

/// <summary>The next rival to beat, at the right edge.</summary>
internal static class RivalView
{
    private const float PortraitSize = 136;
    private const float SlotWidth = 230;

    public static InGameLeaderboardPanel Build(float top)
    {
        // The offsets are to the bubble's centre: a top of 330 puts that 398 down, which leaves
        // the upper edge at 330.
        var bubble = Kit.Portrait(null, PortraitSize).As(out var portrait)
            .With(
                Kit.Text("Beat", TypeStyle.Small).Tinted(Theme.Gold).Pin(Align.Top, 0, Theme.TightGap),
                Kit.Tag("0", Tone.Navy).Pin(Align.Bottom, 0, -Theme.TightGap).As(out var score))
            .Pin(Align.TopRight, -SlotWidth / 2, -top - PortraitSize / 2)
            .Hidden();

        var root = Kit.Layer(Kit.Layer().Named("Friends").Hidden().As(out var friends)).Named("Rivals");
        root.Add(new InGameFacebookFriends { FriendsPanel = friends });
        return root.Add(new InGameLeaderboardPanel
        {
            Panel = bubble.RectNode,
            ProfilePic = portrait.Picture,
            ScoreText = score.Label,
        });
    }
}
