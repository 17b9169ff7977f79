using System.CommandLine;

namespace Velorix.Tools;

/// <summary>Loads the shipped level files in the editor, shows and saves them, and checks that nothing changed.</summary>
internal sealed class EditorRoundTripVerb : Command
{
    public EditorRoundTripVerb()
        : base("editor-roundtrip", "Takes the shipped level files through the editor and checks that they come back unchanged.")
    {
        SetAction(_ =>
        {
            var (faults, segments, inspectors) = EditorRoundTrip.Run();
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"segments={segments}\ninspectors={inspectors}\nfaults={faults.Count}");
            return faults.Count > 0 ? 1 : 0;
        });
    }
}
