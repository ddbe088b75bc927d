namespace Harness.Soak;

/// <summary>The game did not throw, and yet is in a state in which it must never be.</summary>
public sealed class SoakFailure(string message) : Exception(message);
