namespace Velorix.Tests;

/// <summary>What a batch's process reports of one test. <paramref name="Case"/> is its place in the batch.</summary>
internal sealed record TestOutcome(int Case, string Name, decimal Seconds, string? Failure = null, string? Stack = null);
