/*
 * Input renews these each frame; Ended touches are dropped at the next.
 */
namespace Platform.Inputs;

public enum TouchPhase
{
    /// <summary>
    /// Outlasts moves made within the same frame.
    /// </summary>
    Began,
    Moved,
    Resting,
    Ended,
}
