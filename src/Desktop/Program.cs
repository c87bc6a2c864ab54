// Entry point of the desktop game.
Console.WriteLine(TalvenorEngine.GameAssembly.Title);
