/*
 * Builds the convoy editor's page: a paper sheet on the left with name, course, speed and the ship
 * list, the formation plot on the right, and the Add and Save buttons. The constructor puts it
 * together and wires the buttons to AddEmptyShip, Save and Hide. SetLanguage fills in the speed
 * note, which the constructor must have made by then.
 */
namespace Screens.Editor;

public sealed partial class EditConvoyPanel
{
    private const float SheetWidth = 620;
    private const float CaptionWidth = 110;
    private const float NumberWidth = 90;

    private readonly PaperField nameInput = PaperField.ForName("NameInput");
    private readonly NumberField courseInput = new("CourseInput");
    private readonly NumberField speedInput = new("SpeedInput");
    private readonly Stack convoyContent = Stack.Column(4, "ConvoyContent");
    private readonly Caption emptyText = new(TranslateType.ConvoyHint, Stationery.SmallPrint.Centered with { Size = 22 }, "Label");
    private readonly Label speedNote;
    private readonly ScrollView shipsView;
    private readonly FormationPlot formation = new();
    private readonly EnamelButton addButton;
    private readonly EnamelButton saveButton;

    public EditConvoyPanel()
    {
        var page = Add(new Page(TranslateType.Convoys, Hide));
        var paper = page.Body.Add(new InputFieldGroup { Background = Surfaces.Paper }, Place.Left(0, SheetWidth));
        var lines = paper.Add(Stack.Column(Stationery.Gap, "Lines"), Place.Inset(26, 22, 26, 16));
        AddLine(lines, new Caption(TranslateType.ConvoyName, Stationery.Printed, "Label")).Add(nameInput);
        AddNumber(lines, TranslateType.SectionCourse, courseInput).AddNote(TranslateType.ConvoyCourseNote);
        // It names the fastest speed, which is set in one place; SetLanguage fills it in.
        speedNote = AddNumber(lines, TranslateType.SectionSpeed, speedInput).AddNote("");
        lines.Add(ConvoyItem.CreateHead());
        var list = lines.Add(new Widget("Ships"));
        // The negative inset lets the view reach past the columns by the gutter, which leaves the
        // ship lines their full width beside the bar.
        shipsView = list.Add(new ScrollView(convoyContent) { BarColor = Palette.BrassDark }, Place.Inset(0, 0, -ScrollView.Gutter, 0));
        // Added after the scroll view, so that it lies on top in the same rectangle.
        list.Add(emptyText);

        // Starts at 640, 20 units right of the sheet, and takes the rest of the width.
        page.Body.Add(formation, Place.Inset(SheetWidth + 20, 0, 0, 0));
        addButton = page.AddAction(new EnamelButton("AddButton", TranslateType.AddShip, Icons.Named("Plus"), AddEmptyShip));
        // The slot stays when the button goes, or Save would appear under the finger that has just pressed Add.
        saveButton = page.AddAction(new Widget("SaveSlot"))
            .Add(new EnamelButton("SaveButton", TranslateType.Ok, Icons.Check, Save) { Primary = true });
    }

    protected override void SetLanguage()
    {
        base.SetLanguage();
        // The limit is put into the translated text here, so the note has to be made anew when the
        // language changes.
        speedNote.Text = string.Format(Localization.GetTranslate(TranslateType.ConvoySpeedNote), MissionLimits.ConvoySpeed);
    }

    private static FormLine AddLine(Stack lines, Label caption) => lines.Add(new FormLine(caption, TranslateType.None, CaptionWidth));

    private static FormLine AddNumber(Stack lines, TranslateType caption, NumberField input)
    {
        var line = AddLine(lines, new Caption(caption, Stationery.Printed));
        // An edit clears the mark of bad input at once; the new value is not checked here.
        line.Add(input, NumberWidth).Changed += _ => input.Invalid = false;
        return line;
    }
}
