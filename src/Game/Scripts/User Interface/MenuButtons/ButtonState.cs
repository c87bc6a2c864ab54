// What a power-up button shows: nothing changed, its price in coins, the owned count, or free.
public enum ButtonState
{
    Default = 0,
    Price = 1,
    Counter = 2,
    Free = 3,
}
