namespace Platform.Scenes;

/// <summary>When in the frame a node steps.</summary>
public enum StepTurn
{
    /// <summary>Before the others, for whoever sets the pace.</summary>
    Early,
    Ordinary,

    /// <summary>After everything has moved, for whatever follows something else.</summary>
    Late,
}
