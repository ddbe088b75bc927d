namespace Screens.Editor;

/// <summary>A sector as the picker shows it.</summary>
public sealed class SectorToggle(SectorData sector)
{
    public SectorData Sector => sector;

    /// <summary>Its place on the <see cref="ChartSheet"/>.</summary>
    public SKRect Area { get; } = ChartSheet.Rect(sector);

    public bool IsOn { get; set; }

    public bool IsSelectable { get; set; }

    /// <summary>What it is shown as, if anything.</summary>
    public SectorMark? Mark { get; set; }
}
