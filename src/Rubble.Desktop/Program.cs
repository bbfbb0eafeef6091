Console.Error.WriteLine("Rubble: the window backend is not built yet; run the tests instead (see README).");
return 1;
