namespace Screens.Editor;

/// <summary>The mission form as its sections see it.</summary>
public interface IMissionForm
{
    MissionData Mission { get; }

    /// <summary>Stores the form into the mission, makes a change to the mission, and fills the form again.</summary>
    void Change(Action change);
}
