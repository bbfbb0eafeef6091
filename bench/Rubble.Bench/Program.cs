/*
 * Collects the concrete IBenchmark types of this assembly by reflection, creates them through
 * their parameterless constructors and runs the one the first argument names, with its result as
 * the exit code.
 */
using System.Reflection;
using Rubble.Bench;

// Each benchmark is a class implementing IBenchmark; the first argument picks it by name.
var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
    .Where(static t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(static t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(static b => b.Name)
    .ToList();

// The match is case-sensitive; no argument and an unknown name both end in the usage text.
var chosen = args.Length > 0 ? benchmarks.FirstOrDefault(b => b.Name == args[0]) : null;
if (chosen is null)
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project bench/Rubble.Bench -- <benchmark> [options]");
    foreach (var b in benchmarks)
        Console.Error.WriteLine($"  {b.Name,-10} {b.Description}");
    return 2;
}
return chosen.Run(args[1..]);
