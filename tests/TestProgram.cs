using Xunit.Runner.InProc.SystemConsole;

// The game's managers are static, so a process runs one test at a time; ./test runs several processes.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Fernhallow.Tests;

internal static class TestProgram
{
    private static int Main(string[] arguments) => arguments switch
    {
        ["--run", var filter] => TestRunner.Run(filter),
        ["--bench", .. var names] => Bench.RunAll(names),
        ["--call", var method, var argument] => OtherProcess.Serve(method, argument),
        _ => ConsoleRunner.Run(arguments).GetAwaiter().GetResult(),
    };
}
