namespace Screens.Editor;

/// <summary>What a mission makes of a sector. Each has its colour on the chart.</summary>
public enum SectorMark
{
    Start,
    Target,

    /// <summary>To be mined, or on the reporting line.</summary>
    Action,
    Planes,
    Mines,

    /// <summary>In the convoy group whose sectors are being chosen.</summary>
    Group,
    OtherGroup,
    Objective,
}
