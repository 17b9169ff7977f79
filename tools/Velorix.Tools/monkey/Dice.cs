/*
 * Extends Random with the draws the monkey makes, even or weighted.
 */
namespace Velorix.Tools;

/// <summary>The monkey's kinds of draw.</summary>
internal static class Dice
{
    public static bool Chance(this Random dice, float share) => dice.NextSingle() < share;

    public static float Between(this Random dice, float least, float most) => Maths.Blend(least, most, dice.NextSingle());

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    public static T Pick<T>(this Random dice, IReadOnlyList<T> items, Func<T, float> weightOf)
    {
        var left = dice.NextSingle() * items.Sum(weightOf);
        // Weights 1 and 3 with a draw of 0.5 take left from 2 to 1 to -2, so the second item wins;
        // the last one stands in if none gets below zero.
        return items.FirstOrDefault(item => (left -= weightOf(item)) < 0, items[^1]);
    }
}
