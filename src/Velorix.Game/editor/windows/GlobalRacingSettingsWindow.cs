/*
 * Builds a table of rows once, in the constructor, and draws it inside a scroll view on each pass.
 * Every row joins a float field to one RESettings value through a pair of delegates, one to read
 * and one to store, so another tuning value needs only another row. A row stores only when its
 * field and the setting differ, which keeps the setters from running on every draw.
 */
namespace Velorix.Game.RunEdit;

/// <summary>The racing tuning values, each kept in the preference store from one run of the editor to the next.</summary>
public sealed class GlobalRacingSettingsWindow : SettingsWindow
{
    private const float GroupGap = 16;
    private const float BottomMargin = 90;
    private const float LongestList = 560;

    /// <summary>
    /// The outer order is the order on screen. Grouping affects only the spacing, since a group has
    /// no heading or behaviour of its own.
    /// </summary>
    private readonly Row[][] groups;

    public GlobalRacingSettingsWindow() : base("Global Racing Settings", 2, 150)
    {
        // The delegates go to RESettings each time they are called, so no value is copied here.
        // "Nitros For Boost" is the one whole number: its store rounds down before the cast, so
        // 3.7 is kept as 3 and -0.5 as -1.
        groups =
        [
            [
                new("Speed Boost Amount", () => RESettings.speedBoostAmount, value => RESettings.speedBoostAmount = value),
                new("Speed Slow Amount", () => RESettings.speedSlowAmount, value => RESettings.speedSlowAmount = value),
            ],
            [
                new("Current Speed After Crash", () => RESettings.racingCollisionSpeedCurrent, value => RESettings.racingCollisionSpeedCurrent = value),
                new("Target Speed After Crash", () => RESettings.racingCollisionSpeedTarget, value => RESettings.racingCollisionSpeedTarget = value),
            ],
            [
                new("Min Slow Speed", () => RESettings.racingMinSlowSpeed, value => RESettings.racingMinSlowSpeed = value),
                new("Base Speed", () => RESettings.racingBaseSpeed, value => RESettings.racingBaseSpeed = value),
                new("Min Boosted Speed", () => RESettings.racingMinBoostSpeed, value => RESettings.racingMinBoostSpeed = value),
                new("Max Boosted Speed", () => RESettings.racingMaxBoostSpeed, value => RESettings.racingMaxBoostSpeed = value),
                new("Slow Nitro Speed", () => RESettings.racingNitroSlowedSpeed, value => RESettings.racingNitroSlowedSpeed = value),
                new("Base Nitro Speed", () => RESettings.racingNitroSpeed, value => RESettings.racingNitroSpeed = value),
            ],
            [
                new("Boost Linger Time", () => RESettings.boostPadDelay, value => RESettings.boostPadDelay = value),
                new("Slow Linger Time", () => RESettings.slowPadDelay, value => RESettings.slowPadDelay = value),
                new("Crash Linger Time", () => RESettings.obstacleCrashDelay, value => RESettings.obstacleCrashDelay = value),
            ],
            [
                new("Nitro Duration", () => RESettings.nitroDuration, value => RESettings.nitroDuration = value),
                new("Nitros For Boost", () => RESettings.racingNitroNeededForBoost,
                    value => RESettings.racingNitroNeededForBoost = (int)Math.Clamp(MathF.Floor(value), int.MinValue, int.MaxValue)),
            ],
            [
                new("Boost Pad Cooldown", () => RESettings.boostPadCooldown, value => RESettings.boostPadCooldown = value),
                new("Slow Pad Cooldown", () => RESettings.slowPadCooldown, value => RESettings.slowPadCooldown = value),
            ],
            [
                new("Base Acceleration Speed Multiplier", () => RESettings.baseAccelerationSpeedMultiplier,
                    value => RESettings.baseAccelerationSpeedMultiplier = value),
                new("Base Deceleration Speed Multiplier", () => RESettings.baseDecelerationSpeedMultiplier,
                    value => RESettings.baseDecelerationSpeedMultiplier = value),
                new("First Boost Speed Multiplier", () => RESettings.speedMultiplierFirstBoost, value => RESettings.speedMultiplierFirstBoost = value),
                new("Boost Speed Multiplier", () => RESettings.speedMultiplierBoost, value => RESettings.speedMultiplierBoost = value),
                new("Slow Speed Multiplier", () => RESettings.speedMultiplierSlow, value => RESettings.speedMultiplierSlow = value),
                new("Crash Speed Multiplier", () => RESettings.speedMultiplierCrash, value => RESettings.speedMultiplierCrash = value),
            ],
        ];
    }

    // Twenty-three rows are taller than a small screen leaves below the window's top, so they scroll. The list is as tall
    // wherever the window stands, so that the place it found to open at, by its size, stays clear.
    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        // The height is the smaller of 560 and what the screen leaves under Top with 90 spare.
        // With Top at 100, a screen 1080 high gives 560, and one 720 high gives 530.
        scrollVector = Gui.BeginScrollView(scrollVector, null, MathF.Min(LongestList, Screen.Height - Top - BottomMargin));
        foreach (var group in groups)
        {
            foreach (var row in group)
                row.Draw();
            // The gap follows the last group too, so the list ends with 16 of empty room.
            Gui.Space(GroupGap);
        }

        // Closes the view opened above; the rows must be drawn between the two calls to scroll
        // with it.
        Gui.EndScrollView();
    }

    /// <summary>One value: its field, kept under its label, and where the editor holds it.</summary>
    private sealed class Row(string label, Func<float> read, Action<float> store)
    {
        /// <summary>
        /// The field starts from the setting as it stands when the window is constructed, so
        /// RESettings must be readable by then.
        /// </summary>
        private readonly REGUIFloatWidget widget = new(label, read(), true);

        public void Draw()
        {
            var value = widget.OnDraw();
            // The comparison is with the live setting, not with the last value drawn, so what the
            // field returns replaces a value set elsewhere in the meantime.
            if (value != read())
                store(value);
        }
    }
}
