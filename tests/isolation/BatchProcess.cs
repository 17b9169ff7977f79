/*
 * Runs one batch of xUnit cases inside a child process. Run reads the serialized cases, starts
 * them through a plain XunitTestFrameworkExecutor and blocks until OnMessage hears that the
 * assembly has finished. One object serves as message sink, options and source provider, and
 * appends each result to the outcomes file as it arrives.
 */
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velorix.Tests;

/// <summary>
/// The far end of <see cref="BatchRunner"/>: runs the cases listed in a folder and writes their outcomes there.
/// </summary>
internal sealed class BatchProcess(string outcomesFile)
    : LongLivedMarshalByRefObject, IMessageSink, ITestFrameworkExecutionOptions, ISourceInformationProvider
{
    public const string CasesFile = "cases";
    public const string OutcomesFile = "outcomes";

    private readonly ManualResetEventSlim finished = new();
    private List<ITestCase> cases = [];

    public static void Run(string folder)
    {
        using var batch = new BatchProcess(Path.Combine(folder, OutcomesFile));
        var assembly = typeof(BatchProcess).Assembly.GetName();
        using var executor = new XunitTestFrameworkExecutor(assembly, batch, new NullMessageSink());
        // The list is filled before RunTests, since Write looks up a case's place in it. It keeps
        // the order of the file, which is the order BatchRunner counts by.
        batch.cases = [.. File.ReadLines(Path.Combine(folder, CasesFile)).Select(executor.Deserialize)];
        executor.RunTests(batch.cases, batch, batch);
        // RunTests can return while tests are still running, and leaving without this wait would
        // dispose the executor under them.
        batch.finished.Wait();
    }

    public bool OnMessage(IMessageSinkMessage message)
    {
        if (message is ITestPassed passed)
            Write(passed, null, null);
        else if (message is ITestFailed failed)
            Write(failed, ExceptionUtility.CombineMessages(failed), ExceptionUtility.CombineStackTraces(failed));
        else if (message is ITestAssemblyFinished)
            finished.Set();
        // False would ask xUnit to stop the run.
        return true;
    }

    public void Dispose() => finished.Dispose();

    // Every option keeps its default, and no source lines are looked up.
    TValue ITestFrameworkOptions.GetValue<TValue>(string name) => default!;

    void ITestFrameworkOptions.SetValue<TValue>(string name, TValue value)
    {
    }

    ISourceInformation ISourceInformationProvider.GetSourceInformation(ITestCase testCase) => new SourceInformation();

    private void Write(ITestResultMessage result, string? failure, string? stack)
    {
        var place = cases.FindIndex(known => known.UniqueID == result.TestCase.UniqueID);
        var outcome = new TestOutcome(place, result.Test.DisplayName, result.ExecutionTime, failure, stack);
        // The file is closed again after each result, so a crash keeps what was reported before
        // it. JSON escapes line breaks, so even a stack trace fills a single line.
        File.AppendAllLines(outcomesFile, [JsonSerializer.Serialize(outcome)]);
    }
}
