// One state of the coin streak: the multiplier completed combos have raised and the running total.
public readonly record struct CardCoinsData(int Multiplier, int Coins);
