using Rubble.Authoring.Structures;

// Authoring commands; each writes content files under assets/.
if (args.Length > 0 && args[0] == "structures")
    return StructuresCommand.Run(args[1..]);
Console.Error.WriteLine(StructuresCommand.Usage);
return 2;
