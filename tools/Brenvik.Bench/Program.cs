using Brenvik.Bench;

var suites = new Dictionary<string, Func<IEnumerable<Row>>>
{
    ["meshing"] = MeshingBench.Run,
    ["digging"] = DiggingBench.Run,
    ["simulation"] = SimulationBench.Run,
    ["drawing"] = DrawingBench.Run,
    ["memory"] = MemoryBench.Run,
    ["launch"] = LaunchBench.Run,
};

if (args.Except(suites.Keys).Any())
{
    Console.Error.WriteLine($"Usage: tools/bench [{string.Join(" | ", suites.Keys)}]...");
    return 2;
}

Console.WriteLine(Row.Heading);
foreach (var row in (args.Length > 0 ? args : [.. suites.Keys]).SelectMany(name => suites[name]()))
    Console.WriteLine(row);

// Machines are noisy, so a row that misses its budget is something to look at and not a failure.
return 0;
