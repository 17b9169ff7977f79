using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Velorix.Tests.BatchedTestFramework", "Velorix.Tests")]

namespace Velorix.Tests;

/// <summary>Runs the tests a few at a time in short-lived processes; under a debugger, all in this one.</summary>
/// <remarks>
/// Nearly every test leaves a load context behind (see <see cref="Sandbox"/>). One process would need gigabytes for them
/// all, and one that unloaded hundreds in parallel has crashed in the collector. Ending the process frees them safely.
/// </remarks>
public sealed class BatchedTestFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) => Debugger.IsAttached
        ? base.CreateExecutor(assemblyName)
        : new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink results, ITestFrameworkExecutionOptions options)
        {
            using var discoverer = CreateDiscoverer();
            using var runner = new BatchRunner(TestAssembly, testCases, DiagnosticMessageSink, results, options, discoverer);
            await runner.RunAsync();
        }
    }
}
