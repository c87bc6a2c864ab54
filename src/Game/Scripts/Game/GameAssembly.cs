// Marks the game's assembly; the game's scenes and systems live beside it.
namespace TalvenorEngine;

public static class GameAssembly
{
    public const string Title = "Tidewater Solitaire";
}
