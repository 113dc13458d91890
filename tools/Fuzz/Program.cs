using LanternFair.Fuzz;
using SharpFuzz;

// Serves one target to the fuzzer, which hands it input after input; run alone, it reads one input from stdin.
if (args is not [var name] || !Targets.All.TryGetValue(name, out var target))
{
    Console.Error.WriteLine(
        $"Usage: LanternFair.Fuzz TARGET, where TARGET is one of: {string.Join(", ", Targets.All.Keys)}"
    );
    return 2;
}

Fuzzer.OutOfProcess.Run(stream =>
{
    using var input = new MemoryStream();
    stream.CopyTo(input);
    target(input.ToArray());
});
return 0;
