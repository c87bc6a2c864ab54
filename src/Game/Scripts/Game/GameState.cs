// What the player is doing now; interface elements ignore the pointer while Waiting or Distracting.
namespace TalvenorEngine;

public enum GameState
{
    Interacting = 0,
    Interfacing = 1,
    Waiting = 2,
    Distracting = 3,
    Abstracting = 4,
}
