// The three power-ups of the level's bottom bar; the tutorials find their buttons by these names.
public enum PowerUpTypes
{
    Joker = 0,
    Undo = 1,
    ExtraCards = 2,
}
