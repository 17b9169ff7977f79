using System.CommandLine;

namespace Velorix.Tools;

/// <summary>Makes the backup ghosts by the bot's races on every track, or checks the ones that the game holds.</summary>
internal sealed class GhostsVerb : Command
{
    private static readonly int Workers = Math.Max(Environment.ProcessorCount / 2, 1);

    public GhostsVerb() : base("ghosts", "Races the bot on every track at each skill and writes its ghosts as the backups.")
    {
        var check = new Option<bool>("--check")
        {
            Description = "Write nothing: decode and load every backup, and check its track and time.",
        };
        var rate = ToolOptions.FrameRate();
        Add(check);
        Add(rate);
        SetAction(parsed =>
        {
            var faults = parsed.GetValue(check) ? BackupGhosts.Check() : BackupGhosts.Write(1f / parsed.GetValue(rate), Workers);
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"faults={faults.Count}");
            return faults.Count > 0 ? 1 : 0;
        });
    }
}
