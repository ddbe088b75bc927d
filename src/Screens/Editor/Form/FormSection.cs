namespace Screens.Editor;

/// <summary>A group of the mission form's lines under one heading, with its share of the mission record.</summary>
public abstract class FormSection : Stack
{
    private readonly TranslateType help;

    protected FormSection(TranslateType heading, TranslateType help) : base(vertical: true, Stationery.Gap)
    {
        (Heading, this.help, CatchesPointer) = (heading, help, true);
        Add(new Caption(heading, Styles.Letterhead, "Letterhead"), 40).Add(new Box(Palette.RedInk, "Rule"), Place.Bottom(0, 2));
    }

    public TranslateType Heading { get; }

    /// <summary>What the section is for, as the <see cref="InfoPanel"/> tells it.</summary>
    public string Explanation => Localization.GetTranslate(help);

    /// <summary>Shows the mission, and builds the section's lists anew.</summary>
    public abstract void Fill(MissionData mission);

    /// <summary>Stores what has been typed and chosen. A section that writes each change at once has nothing to store.</summary>
    public virtual void Read(MissionData mission)
    {
    }
}
