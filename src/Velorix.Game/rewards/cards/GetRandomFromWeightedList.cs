namespace Velorix.Game;

/// <summary>Draws a row of a table, each in proportion to its weight.</summary>
public static class GetRandomFromWeightedList
{
    /// <summary>The drawn row; the first when no row has any weight.</summary>
    public static T GetRandomItem<T>(T[] rows) where T : WeightedInterface
    {
        var remaining = Rng.Range(0, GetTotalWeight(rows));
        foreach (var row in rows)
        {
            if (remaining < row.Chance)
                return row;
            remaining -= row.Chance;
        }
        return rows[0];
    }

    public static float GetTotalWeight<T>(T[] rows) where T : WeightedInterface =>
        rows.Aggregate(0f, (sum, row) => sum + row.Chance);
}
