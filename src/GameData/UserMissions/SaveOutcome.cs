namespace GameData;

/// <summary>How a change to the users' mission file went.</summary>
/// <param name="Written">The file now holds the change.</param>
/// <param name="Notice">What the user must be told; empty when all went well.</param>
public readonly record struct SaveOutcome(bool Written, string Notice);
