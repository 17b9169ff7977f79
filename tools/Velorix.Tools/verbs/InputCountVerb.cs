/*
 * Hosts a scene holding a single counting component and prints its totals once the host stops
 * playing. The component reads the shared Input state once a frame, so the totals are of frames on
 * which something was seen.
 */
using System.CommandLine;

namespace Velorix.Tools;

/// <summary>Opens an empty window and counts the input that reaches the engine, to show that the host loses none.</summary>
internal sealed class InputCountVerb : Command
{
    public InputCountVerb() : base("input-count", "Counts the input that arrives until the window closes.") =>
        SetAction(_ => Run());

    private static void Run()
    {
        var counter = Stage.Add(new Node()).Add(new Counter());
        using var stop = new StopSignals();
        Input.KeyMeaning = new PhoneKeys();
        using var host = new WindowHost(Windows.Phone());
        host.Play(stop.Token);
        Console.WriteLine($"taps={counter.Taps}\ngestures={counter.Gestures}\nbacks={counter.Backs}");
    }

    private sealed class Counter : Component
    {
        public int Taps { get; private set; }

        public int Gestures { get; private set; }

        public int Backs { get; private set; }

        protected override void OnFrame()
        {
            // A touch counts on the frame where its phase is Ended, so a finger held down for many
            // frames adds one tap, when it lifts.
            Taps += Input.Touch is { Phase: TouchPhase.Ended } ? 1 : 0;
            Gestures += Input.Gesture != Gesture.None ? 1 : 0;
            Backs += Input.BackPressed ? 1 : 0;
        }
    }
}
