/*
 * Draws the game's assets and sounds into a folder and reports how many of each kind were written.
 * The constructor hangs a validator on --only and on --clip, so a prefix that matches nothing is
 * refused while the command line is parsed, before Run makes the folder. Run then turns the same
 * prefixes into the gallery's two filters, writes everything and derives the exit code from the
 * logged failures and the counts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Velorix.Tools;

/// <summary>Writes out the game's art and sound for a person to judge.</summary>
internal sealed class GalleryVerb : Command
{
    private readonly Argument<string> folder = ToolOptions.Folder("Where the sheets and sounds go.");
    private readonly Option<string[]> only = new("--only") { Description = "Only assets whose path starts with this." };
    private readonly Option<bool> large = new("--large") { Description = "Large cells, and each model from three sides." };
    private readonly Option<string[]> clip = new("--clip") { Description = "Only clips whose name starts with this." };

    public GalleryVerb() : base("gallery", "Writes sheets of every model, clip, effect and picture, and every sound as WAV.")
    {
        Add(folder);
        only.Validators.Add(RefuseUnknownAssets);
        Add(only);
        clip.Validators.Add(RefuseUnknownClips);
        Add(clip);
        Add(large);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        WindowHost.RequireDisplay();
        var failures = 0;
        // Subscribed before the content is registered and the gallery written, so that a failure
        // logged during either one counts against the exit code.
        Log.Written += entry => failures += entry.IsFailure ? 1 : 0;
        GameContent.Register();

        var destination = ToolOptions.MakeFolder(parsed.GetRequiredValue(folder));
        using var gallery = new Gallery(destination, parsed.GetValue(large))
        {
            WantsAsset = Prefixes.Filter(parsed.GetValue(only)),
            WantsClip = Prefixes.Filter(parsed.GetValue(clip)),
        };
        var counts = gallery.Write();
        foreach (var (kind, count) in counts)
            Console.WriteLine($"{kind}={count}");
        Console.WriteLine($"failures={failures}");
        // Success needs a written item as well as a clean log: if every count is 0, the command
        // returns 1 even with failures=0.
        return failures == 0 && counts.Any(entry => entry.Count > 0) ? 0 : 1;
    }

    private static void RefuseUnknownAssets(OptionResult result)
    {
        GameContent.Register();
        var paths = Gallery.Paths();
        // Only the first part of each path is offered as a hint, so "a/b/c" and "a/d" are listed
        // once, as "a".
        var folders = paths.Select(path => path.Split('/')[0]).Distinct().Order();
        Prefixes.RefuseUnknown(result, paths, "asset's path", $"The paths start with: {string.Join(", ", folders)}.");
    }

    private static void RefuseUnknownClips(OptionResult result)
    {
        GameContent.Register();
        Prefixes.RefuseUnknown(result, Gallery.ClipNames(), "clip's name", "The gallery lists them all without --clip.");
    }
}
