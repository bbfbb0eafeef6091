using Rubble.Authoring.Structures;

// Authoring commands; each writes content files under assets/.
if (args.Length > 0 && args[0] == "structures")
    return StructuresCommand.Run(args[1..]);
Console.Error.WriteLine("usage: Rubble.Authoring structures [--out DIR]   (DIR defaults to assets/Structures)");
return 2;
