/*
 * Replaces xUnit's in-process running of a test collection with child processes.
 * RunTestCollectionAsync cuts the cases into batches, RunBatch hands each batch to a process
 * through files in a temp folder, and Report replays the outcomes on the message bus as though the
 * tests had run here. Both sides know a case by its place in the batch.
 */
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velorix.Tests;

/// <summary>
/// Hands each class's tests to <see cref="BatchProcess"/>es, one for each processor, and reports their outcomes.
/// </summary>
internal sealed class BatchRunner(
    ITestAssembly assembly,
    IEnumerable<IXunitTestCase> testCases,
    IMessageSink diagnostics,
    IMessageSink results,
    ITestFrameworkExecutionOptions options,
    ITestFrameworkDiscoverer discoverer)
    : XunitTestAssemblyRunner(assembly, testCases, diagnostics, results, options)
{
    private const int MostCasesInABatch = 12;

    /// <summary>
    /// Static, so that collections running at the same time share one limit on child processes.
    /// </summary>
    private static readonly SemaphoreSlim freeProcessors = new(Environment.ProcessorCount);

    protected override async Task<RunSummary> RunTestCollectionAsync(
        IMessageBus bus, ITestCollection collection, IEnumerable<IXunitTestCase> cases, CancellationTokenSource cancellation)
    {
        var summary = new RunSummary();
        // Thirty cases make batches of 12, 12 and 6. All are begun at once, and the semaphore in
        // RunBatch decides how many have a process.
        foreach (var part in await Task.WhenAll(cases.Chunk(MostCasesInABatch).Select(batch => RunBatch(bus, batch))))
            summary.Aggregate(part);
        return summary;
    }

    private static RunSummary Report(IMessageBus bus, IXunitTestCase testCase, List<TestOutcome> outcomes)
    {
        bus.QueueMessage(new TestCaseStarting(testCase));
        foreach (var outcome in outcomes)
        {
            var test = new XunitTest(testCase, outcome.Name);
            bus.QueueMessage(new TestStarting(test));
            bus.QueueMessage(outcome.Failure is null
                ? new TestPassed(test, outcome.Seconds, "")
                : new TestFailed(
                    test, outcome.Seconds, "", [typeof(XunitException).FullName], [outcome.Failure], [outcome.Stack], [-1]));
            bus.QueueMessage(new TestFinished(test, outcome.Seconds, ""));
        }

        // Total counts outcomes and not cases, since one case may report several tests.
        var summary = new RunSummary
        {
            Total = outcomes.Count,
            Failed = outcomes.Count(outcome => outcome.Failure is not null),
            Time = outcomes.Sum(outcome => outcome.Seconds),
        };
        bus.QueueMessage(new TestCaseFinished(testCase, summary.Time, summary.Total, summary.Failed, 0));
        return summary;
    }

    private async Task<RunSummary> RunBatch(IMessageBus bus, IXunitTestCase[] batch)
    {
        using var folder = new TempFolder();
        var outcomesFile = Path.Combine(folder.Path, BatchProcess.OutcomesFile);
        File.WriteAllLines(Path.Combine(folder.Path, BatchProcess.CasesFile), batch.Select(discoverer.Serialize));
        // Made empty beforehand, so that it can be read even if the process dies before its first
        // result.
        File.WriteAllLines(outcomesFile, []);

        await freeProcessors.WaitAsync();
        using var process = ChildProcess.Start(BatchProcess.Run, folder.Path);
        // The output is drained before the wait for the exit, as a child that fills the pipe would
        // otherwise block and never end.
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        freeProcessors.Release();

        var outcomes = File.ReadLines(outcomesFile)
            .Select(line => JsonSerializer.Deserialize<TestOutcome>(line)!)
            .ToLookup(outcome => outcome.Case);
        var summary = new RunSummary();
        foreach (var (place, testCase) in batch.Index())
        {
            // A case without an outcome counts as failed. If the process dies after places 0 to 4
            // of 12, those keep their results and 5 to 11 get this one.
            var lost = new TestOutcome(place, testCase.DisplayName, 0, $"Its process ended with {process.ExitCode}.\n{output}");
            summary.Aggregate(Report(bus, testCase, [.. outcomes[place].DefaultIfEmpty(lost)]));
        }

        return summary;
    }
}
