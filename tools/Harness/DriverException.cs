namespace Harness;

/// <summary>The driver was asked for something that a player could not do.</summary>
public sealed class DriverException(string message) : Exception(message);
