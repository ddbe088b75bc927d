namespace Screens.Theme;

/// <summary>Where the head and the cells of a column of a <see cref="Table"/> lie.</summary>
public readonly record struct Column(Extent Across, Align Align = Align.Start);
