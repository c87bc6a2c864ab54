// A finished painting: straight-alpha RGBA bytes, rows from the top.
namespace Art;

public sealed record ArtImage(int Width, int Height, byte[] Rgba);
