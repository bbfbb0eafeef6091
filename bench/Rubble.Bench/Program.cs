Console.Error.WriteLine("usage: Rubble.Bench <physics|render|build>; no benchmarks yet");
return 2;
