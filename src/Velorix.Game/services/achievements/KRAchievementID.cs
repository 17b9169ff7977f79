namespace Velorix.Game;

/// <summary>One achievement and what earns it.</summary>
public sealed class KRAchievementID
{
    public string name = "";

    /// <summary>The id under which game services know the achievement.</summary>
    public string androidID = "";

    /// <summary>An <see cref="AchievementType"/>.</summary>
    public int type = -1;

    public long goal;

    /// <summary>A single report must reach the goal.</summary>
    public bool oneRun;

    /// <summary>Reports add up to the goal.</summary>
    public bool incremental;
}
