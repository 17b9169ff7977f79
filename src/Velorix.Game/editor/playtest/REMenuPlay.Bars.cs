/*
 * Keeps and draws the right-hand column of the play screen. Each PowerFill holds the state last
 * given to SetValue, and DrawPowerBars stacks the bars that have something left, with the token
 * count beneath them. That count is a text made by UpdateMonthlyEventWindow, so it changes only
 * when that method is called.
 */
namespace Velorix.Game;

// The four power-up bars, fullest first, and the window of a seasonal token hunt.
public sealed partial class REMenuPlay
{
    private const float BarWidth = 170;
    private const float BarHeight = 14;
    private const int FirstRunWithEvents = 2;

    /// <summary>
    /// The first season that fits wins, so the order decides when two are on. IsOn is a function so
    /// that the flag is read at each update; the counter is fetched once, when the table is made.
    /// </summary>
    private static readonly (int Rider, Func<bool> IsOn, Tokens Counter)[] seasons =
    [
        (DravCharacterBikeIds.Cowboy, () => GameData.CowboyTokenTime, CowboyToken.Instance),
        (DravCharacterBikeIds.Skeleton, () => GameData.HalloweenTokenTime, SkeletonToken.Instance),
        (DravCharacterBikeIds.Santa, () => GameData.ChristmasTokenTime, SantaToken.Instance),
    ];

    public readonly PowerFill powerBar1 = new();
    public readonly PowerFill powerBar2 = new();
    public readonly PowerFill powerBar3 = new();
    public readonly PowerFill powerBar4 = new();

    /// <summary>The seasonal token count, when a hunt for a locked rider is on.</summary>
    public string? monthlyEventWindow;

    private readonly List<(PowerFill.PowerType Power, float Value)> values = [];

    public void UpdateMonthlyEventWindow()
    {
        // A season fits when it is on and its rider is still locked. With no match, Find returns a
        // default tuple whose counter is null, and the window is cleared.
        var counter = Array.Find(seasons, season => season.IsOn() && !CharacterData.Require(season.Rider).IsUnlocked(0)).Counter;
        monthlyEventWindow = counter is not null && SaveData.RunsDone >= FirstRunWithEvents
            ? $"Tokens: {TextCulture.WholeNumber(counter.CurrentTokens)}/{TextCulture.WholeNumber(counter.MaxTokens)}"
            : null;
    }

    private void DrawPowerBars(REPlayTestLook look)
    {
        var top = Margin + look.Go.LineHeight + Margin;
        var left = Screen.Width - Margin - BarWidth;
        // Only a bar that is drawn moves the top down, so an empty one leaves no gap in the
        // column.
        foreach (var bar in new[] { powerBar1, powerBar2, powerBar3, powerBar4 })
        {
            if (!bar.holder)
                continue;
            Gui.Label(new Rect(left, top, BarWidth, look.Readout.LineHeight), bar.Name, look.Readout);
            top += look.Readout.LineHeight;
            var track = new Rect(left, top, BarWidth, BarHeight);
            Gui.Label(track, "", look.BarTrack with { Height = BarHeight });
            // The fill is drawn over the track from the same left edge: 0.4 gives 68 of 170.
            Gui.Label(track with { Width = BarWidth * bar.powerBar }, "", look.BarFill with { Height = BarHeight });
            top += BarHeight + Margin / 2;
        }

        if (monthlyEventWindow is { } tokens)
            Gui.Label(new Rect(left, top, BarWidth, look.Readout.LineHeight), tokens, look.Readout);
    }

    /// <summary>One bar: which power-up it shows and how much of it is left.</summary>
    public sealed class PowerFill
    {
        private const int Steps = 10;

        public enum PowerType
        {
            Magnet,
            Helmet,
            DoubleJump,
            X2,
        }

        /// <summary>
        /// Whether the bar is drawn at all.
        /// </summary>
        public bool holder;

        /// <summary>The bar's fill, in tenths rounded up.</summary>
        public float powerBar;

        public PowerType powerImg;

        public string Name => powerImg switch
        {
            PowerType.Magnet => "Magnet",
            PowerType.Helmet => "Helmet",
            PowerType.DoubleJump => "Double Jump",
            _ => "Score x2",
        };

        public void SetValue(PowerType _power, float _value)
        {
            // Zero or less hides the bar and leaves its last power and fill untouched.
            holder = _value > 0;
            if (!holder)
                return;
            powerImg = _power;
            // Rounding up keeps a bar visible until the power is gone: 0.31 becomes 0.4, and 0.01
            // still shows 0.1. Values over 1 are not cut off.
            powerBar = MathF.Ceiling(_value * Steps) / Steps;
        }
    }
}
