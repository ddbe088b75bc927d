namespace Workshop.Bake.Models;

/// <summary>How a ship is painted, and how long ago: <paramref name="Rust"/> runs from 0 to 1.</summary>
internal sealed record Livery(Color Hull, Color Upperworks, Color Deck, Color Spars, float Rust);
