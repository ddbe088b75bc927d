namespace Platform.Widgets;

/// <summary>How a text is set. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>The size down to which a text shrinks to fit.</summary>
    public float MinSize { get; init; } = 14;

    public Align Align { get; init; } = Align.Start;

    public Align VerticalAlign { get; init; } = Align.Center;

    public bool Wraps { get; init; } = true;

    public bool Capitals { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float Leading { get; init; } = 1.2f;

    /// <summary>The colour of a copy painted just below the text, which lifts it off its ground.</summary>
    public Color Shadow { get; init; } = Color.Clear;

    /// <summary>The font of what rich text puts between &lt;b&gt; and &lt;/b&gt;, if it is another.</summary>
    public Font? BoldFont { get; init; }

    /// <summary>The colour of the same, if it is another.</summary>
    public Color? BoldColor { get; init; }

    public TextStyle Centered => this with { Align = Align.Center };
}
