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
    private readonly Label emptyText =
        new(Stationery.SmallPrint.Centered with { Size = 22 }, "Add a ship, choose its class,\nand drag it to its place on the plot.");
    private readonly ScrollView shipsView;
    private readonly FormationPlot formation = new();
    private readonly EnamelButton addButton;
    private readonly EnamelButton saveButton;

    public EditConvoyPanel()
    {
        var page = Add(new Page(TranslateType.Convoys, Hide));
        var paper = page.Body.Add(new InputFieldGroup { Background = Surfaces.Paper }, Place.Left(0, SheetWidth));
        var lines = paper.Add(Stack.Column(Stationery.Gap, "Lines"), Place.Inset(26, 22, 26, 16));
        AddLine(lines, new Label(Stationery.Printed, "Name")).Add(nameInput);
        AddNumber(lines, TranslateType.SectionCourse, courseInput, "1 to 360 degrees; 0 steers towards the boat");
        AddNumber(lines, TranslateType.SectionSpeed, speedInput, $"1 to {MissionLimits.ConvoySpeed} km/h; 0 leaves it to chance");
        lines.Add(ConvoyItem.CreateHead());
        var list = lines.Add(new Widget("Ships"));
        shipsView = list.Add(new ScrollView(convoyContent) { BarColor = Palette.BrassDark }, Place.Inset(0, 0, -ScrollView.Gutter, 0));
        list.Add(emptyText);

        page.Body.Add(formation, Place.Inset(SheetWidth + 20, 0, 0, 0));
        addButton = page.AddAction(new EnamelButton("AddButton", Icons.Named("Plus"), AddEmptyShip) { Text = "Add ship" });
        // The slot stays when the button goes, or Save would appear under the finger that has just pressed Add.
        saveButton = page.AddAction(new Widget("SaveSlot"))
            .Add(new EnamelButton("SaveButton", TranslateType.Ok, Icons.Check, Save) { Primary = true });
    }

    private static FormLine AddLine(Stack lines, Label caption) => lines.Add(new FormLine(caption, help: "", CaptionWidth));

    private static void AddNumber(Stack lines, TranslateType caption, NumberField input, string note)
    {
        var line = AddLine(lines, new Caption(caption, Stationery.Printed));
        line.Add(input, NumberWidth).Changed += _ => input.Invalid = false;
        line.AddNote(note);
    }
}
