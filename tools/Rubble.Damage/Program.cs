/*
 * Runs the chosen kinds of damage count times each, prints one report per kind and returns 0 when
 * all were sound, 1 after a fault and 2 for an unknown kind. A missing or unparsable count or seed
 * falls back to its default.
 */
using Rubble.Damage;

// Damages stored files by the thousand and reports how the game took each one.
var count = args.Length > 1 && int.TryParse(args[1], out var n) && n > 0 ? n : 1000;
var seed = args.Length > 2 && int.TryParse(args[2], out var s) ? s : 21;
var kinds = (args.Length > 0 ? args[0] : "all") switch
{
    "all" => DamageKinds.All,
    var name when DamageKinds.All.FirstOrDefault(k => k.Name == name) is { } kind => [kind],
    _ => null,
};
if (kinds is null)
{
    Console.Error.WriteLine("usage: Rubble.Damage [all|" + string.Join('|', DamageKinds.All.Select(static k => k.Name)) + "] [count] [seed]");
    return 2;
}
var failed = false;
foreach (var kind in kinds)
{
    var tally = new Tally(kind.Name);
    // Each kind starts again from the seed, so it meets the same damage whether run alone or under
    // "all".
    var random = new Random(seed);
    for (var i = 0; i < count; i++)
        kind.Run(random, tally);
    Console.WriteLine(tally.Report());
    failed |= !tally.Sound;
}
return failed ? 1 : 0;
