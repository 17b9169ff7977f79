namespace Velorix.Tools;

/// <summary>
/// How the bot rides a race: what it goes for, whether it fires the nitro once the meter is full, and how often it looks
/// away from the road (seconds minded, then seconds missed).
/// </summary>
public sealed record RaceSkill(string Name, RideGoals Goals, bool FiresNitro, (float Minded, float Missed)? Lapses = null)
{
    public RiderBot NewBot() => new(Goals) { Lapses = Lapses };
}
