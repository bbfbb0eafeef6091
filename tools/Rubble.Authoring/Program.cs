Console.Error.WriteLine("usage: Rubble.Authoring <command>; no commands yet");
return 2;
