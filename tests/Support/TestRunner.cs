/*
 * Finds the test methods of this assembly by reflection, gathers them into named groups, and runs
 * each group in a child process of the same program. Run starts the groups in parallel; RunGroup
 * passes the method names on the child's command line, waits for it to end, and reads the counts
 * from the summary that it prints. The totals decide the exit code, which is 0 only if nothing
 * failed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Fernhallow.Tests;

/// <summary>Shares the tests out among processes, since one process holds one game, and adds up their results.</summary>
internal static partial class TestRunner
{
    private const int UnitTestGroups = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(30);

    public static int Run(string filter)
    {
        var groups = Groups(filter);
        // A filter that matches nothing returns 1, so a mistyped name does not pass for success.
        if (groups.Count == 0)
        {
            Console.WriteLine($"No test has \"{filter}\" in its name.");
            return 1;
        }

        int passed = 0, failed = 0;
        // Three quarters of the processors, rounded down: 8 give 6. One processor would give 0,
        // which ParallelOptions rejects, hence the minimum of 1.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        // Without buffering, a worker takes one group at a time, so none waits behind a slow one
        // while another worker is idle.
        Parallel.ForEach(Partitioner.Create(groups, EnumerablePartitionerOptions.NoBuffering), options, group =>
        {
            var result = RunGroup(group.Key, group);
            Interlocked.Add(ref passed, result.Passed);
            Interlocked.Add(ref failed, result.Failed);
        });
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Each class of playthroughs is a group; unit tests are quick, and share a few.</summary>
    private static List<IGrouping<string, string>> Groups(string filter) =>
    [
        .. typeof(TestRunner).Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract)
            .SelectMany((type, index) => type.GetMethods()
                .Where(method => method.IsDefined(typeof(FactAttribute)))
                .Select(method => (Group: GroupOf(type, index), Name: $"{type.FullName}.{method.Name}")))
            .Where(test => test.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .GroupBy(test => test.Group, test => test.Name)
            .OrderBy(group => group.Key, StringComparer.Ordinal),
    ];

    /// <summary>
    /// The index counts the concrete exported types before the filter applies, so a class keeps its
    /// group whatever the filter; index 4 falls in "Unit tests 2".
    /// </summary>
    private static string GroupOf(Type type, int index) =>
        type.Namespace?.EndsWith(".Playthroughs") == true ? $"Playthroughs.{type.Name}" : $"Unit tests {index % UnitTestGroups + 1}";

    private static (int Passed, int Failed) RunGroup(string name, IEnumerable<string> tests)
    {
        var watch = Stopwatch.StartNew();
        using var process = new TestProcess(["-noLogo", "-noColor", .. tests.SelectMany(test => new[] { "-method", test })]);
        // Must come before Lines is read: it returns only once the process has ended and its
        // redirected output has been drained.
        bool succeeded = process.Succeeds(Patience);
        string output = string.Join('\n', process.Lines);

        // A process that dies before its summary counts as one failure.
        var summary = Summary().Match(output);
        int Count(string column) => summary.Success ? int.Parse(summary.Groups[column].Value) : 0;
        int passed = Count("total") - Count("failed") - Count("skipped");
        // A bad exit code counts as at least one failure, even if the summary says "Failed: 0".
        int failed = succeeded && summary.Success ? 0 : Math.Max(1, Count("failed"));
        string verdict = $"{(failed == 0 ? "ok  " : "FAIL")} {name} ({Count("total")} in {watch.Elapsed.TotalSeconds:0.0} s)";
        // One call writes output and verdict together, so groups that end at the same time do not
        // mix their lines.
        Console.WriteLine(failed == 0 ? verdict : $"{output}\n{verdict}");
        return (passed, failed);
    }

    /// <summary>
    /// The group names here must match the column names that RunGroup passes to Count.
    /// </summary>
    [GeneratedRegex(@"Total: (?<total>\d+), Errors: \d+, Failed: (?<failed>\d+), Skipped: (?<skipped>\d+)")]
    private static partial Regex Summary();
}
