namespace Velorix.Tools;

/// <summary>How the bot rides a race: what it goes for, and whether it fires the nitro once the meter is full.</summary>
public sealed record RaceSkill(string Name, RideGoals Goals, bool FiresNitro);
