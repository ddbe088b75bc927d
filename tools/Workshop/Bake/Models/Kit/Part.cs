namespace Workshop.Bake.Models;

/// <summary>A named node of a model: a mesh that the game shows or moves, or without one a mere place.</summary>
internal sealed record Part(string Name, Mesh? Mesh, Vector3 Position = default, Part? Child = null);
