/*
 * Lays out a report's title, subject line and rule on the left and a stamped rating at the upper
 * right, all placed once in the constructor.
 */
namespace Screens.UI;

/// <summary>The printed head of a report, with the rating stamped beside it.</summary>
internal sealed class ReportHead : Widget
{
    private const float StampSize = 104;

    public ReportHead(TranslateType title, string subject, string rating)
    {
        // The height follows the stamp, 104 + 14 = 118. The words and the rule stop 104 + 24 = 128
        // short of the right edge, so a larger stamp pushes them back by itself.
        Place = Place.Top(0, StampSize + 14);
        Add(new Caption(title, Styles.Letterhead with { Size = 38 }, "TitleText"), Place.Inset(0, 6, StampSize + 24, 60));
        Add(new Label(Styles.Typed with { Wraps = false }, subject, "SubjectText"), Place.Inset(0, 62, StampSize + 24, 22));
        Add(new Box(Palette.Ink, "Rule"), new Place(Extent.Stretch(0, StampSize + 24), Extent.End(16, 2)));
        Add(new Stamp(), Place.TopRight(4, 2, StampSize, StampSize))
            .Add(new Label(Styles.Letterhead.Centered with { Size = 54, Tracking = 0 }, rating, "RatingText"));
    }
}
