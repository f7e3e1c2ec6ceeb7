/*
 * Replaces the way xunit runs test cases, chosen through the assembly attribute. The executor
 * passes the cases to an assembly runner, which runs them in parallel without going through
 * collections or classes, so collection and class fixtures are not created. For each case a case
 * runner swaps class, method and arguments for their twins in a new FreshRun, before xunit
 * constructs the test class.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Skirmish.Tests.FreshRunFramework", "Skirmish.Tests")]

namespace Skirmish.Tests;

/// <summary>
/// Gives every test a run of its own: the test and the game are loaded anew for it, so static state starts fresh and
/// tests run side by side. Rows of a theory cross that border, so they hold plain values, enums and arrays only.
/// </summary>
public sealed class FreshRunFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName name) =>
        new Executor(name, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        /// <summary>
        /// The base method returns void, so awaiting here takes async void. The await also keeps
        /// the runner undisposed until the last case has ended.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> cases, IMessageSink results, ITestFrameworkExecutionOptions options)
        {
            using var runner = new AssemblyRunner(TestAssembly, cases, DiagnosticMessageSink, results, options);
            await runner.RunAsync();
        }
    }

    sealed class AssemblyRunner(
        ITestAssembly assembly, IEnumerable<IXunitTestCase> all, IMessageSink sink, IMessageSink results,
        ITestFrameworkExecutionOptions options) : XunitTestAssemblyRunner(assembly, all, sink, results, options)
    {
        protected override async Task<RunSummary> RunTestCollectionsAsync(
            IMessageBus bus, CancellationTokenSource cancel)
        {
            var total = new RunSummary();
            await Parallel.ForEachAsync(TestCases, async (test, _) =>
            {
                // A case that only reports an error from discovery has no test method to load
                // anew, so it runs itself.
                var summary = test is ExecutionErrorTestCase
                    ? await test.RunAsync(DiagnosticMessageSink, bus, [], new(), cancel)
                    : await new CaseRunner(test, bus, cancel).RunAsync();
                // Cases finish on several threads at once, and Aggregate changes the shared total.
                lock (total)
                    total.Aggregate(summary);
            });
            return total;
        }
    }

    sealed class CaseRunner(IXunitTestCase test, IMessageBus bus, CancellationTokenSource cancel)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, [], test.TestMethodArguments, bus, new(), cancel)
    {
        protected override Task<RunSummary> RunTestAsync()
        {
            var run = new FreshRun();
            TestClass = run.Counterpart(TestClass);
            // The metadata token finds the same method in the copied assembly, and tells overloads
            // apart where a name would not.
            TestMethod = (MethodInfo)TestClass.Module.ResolveMethod(TestMethod.MetadataToken)!;
            // The arguments are null for a test without rows. An enum must take its twin type, or
            // the twin method would reject it.
            TestMethodArguments = [.. (TestMethodArguments ?? []).Select(run.Carry)!];
            return base.RunTestAsync();
        }
    }
}
