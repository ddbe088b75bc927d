namespace Platform.Scenes;

/// <summary>A node that acts once in every frame in which it is active.</summary>
public interface IStepped
{
    /// <summary>Nodes of the same turn step in order of creation.</summary>
    StepTurn Turn => StepTurn.Ordinary;

    void Step();
}
