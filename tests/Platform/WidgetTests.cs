/*
 * Drives widgets by pointer, keys and text, and reads back what they report, how they scroll and
 * lay out text, and when they ask for frames. Each test has its own game and adds its controls to
 * one screen, which the constructor leaves standing for a while because fresh layers refuse
 * presses. Input goes through the driver's helpers or, where several events must meet in one
 * frame, straight into InputQueue. The switch for the system's typefaces is static and outlives a
 * test, so whoever changes it sets it back in a finally block.
 */
using GameData;
using Platform.Inputs;
using Platform.Scenes;
using Platform.Widgets;
using Screens.Theme;
using Screens.UI;
using SkiaSharp;

namespace Tests.Platform;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Widget screen = Stage.Scene.Add(new Shade());

    public WidgetTests()
    {
        // The screen has been seen a while before anything on it is pressed.
        game.Frames();
        game.Clock.Advance(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The canvas is at least 1280 by 720 and grows along one side to fit the window's shape. 1024
    /// by 768 is drawn at 0.8, which makes it 1280 by 960; 3360 by 1440 is drawn at 2, which makes
    /// it 1680 by 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(3360, 1440, 1680, 720)]
    public void Quick_clicks_all_reach_a_button_in_any_window(int width, int height, float canvasWidth, float canvasHeight)
    {
        int clicks = 0;
        screen.Add(new Button(), Place.BottomRight(0, 0, 20, 20)).Clicked += () => clicks++;
        game.Resize(width, height);

        for (int i = 0; i < 3; i++)
        {
            // All six events are queued before any frame runs, so the clicks have to be told apart
            // within a single frame.
            InputQueue.PointerDown(new Vector2(width - 5, height - 5));
            InputQueue.PointerUp(new Vector2(width - 5, height - 5));
        }
        game.Frames();

        Assert.Equal(3, clicks);
        Assert.Equal(canvasWidth, Display.Size.X, 0.01f);
        Assert.Equal(canvasHeight, Display.Size.Y, 0.01f);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_on_a_hidden_button_is_released_but_no_click()
    {
        int clicks = 0;
        var button = screen.Add(new Button(), Place.TopLeft(0, 0, 100, 100));
        button.Clicked += () => clicks++;

        // Here the release falls outside the button. In the second try it falls on the right spot,
        // but the button is inactive by then; it must still lose its pressed state, or it would
        // come back held down.
        game.Drag(new Vector2(50), new Vector2(300));
        game.Press(new Vector2(50));
        Assert.True(button.IsPressed);
        button.Active = false;
        game.Release(new Vector2(50));

        Assert.Equal((0, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void Two_fingers_work_two_controls_at_once()
    {
        var (dragged, clicks) = (Vector2.Zero, 0);
        screen.Add(new TouchArea()).Dragged += pointer => dragged += pointer.Delta;
        screen.Add(new Button(), Place.TopLeft(0, 0, 100, 100)).Clicked += () => clicks++;

        // Finger 1 drags the area 40 to the right while finger 2 taps the button, and only the
        // pointer number keeps them apart. Finger 1 is never lifted, so it remains as the one
        // touch, resting because it did not move in the second frame.
        InputQueue.PointerDown(new Vector2(500), pointer: 1);
        InputQueue.PointerDown(new Vector2(50), pointer: 2);
        InputQueue.PointerMove(new Vector2(540, 500), pointer: 1);
        InputQueue.PointerUp(new Vector2(50), pointer: 2);
        game.Frames(2);

        Assert.Equal((new Vector2(40, 0), 1), (dragged, clicks));
        Assert.Equal(TouchPhase.Resting, Assert.Single(Input.Touches).Phase);
    }

    [Fact]
    public void A_layer_that_came_or_went_takes_no_press_there_for_a_moment_and_the_rest_of_the_screen_takes_them_at_once()
    {
        var taken = new List<string>();
        void Add(Widget parent, string name, float left) =>
            parent.Add(new Button(name), Place.TopLeft(left, left, 100, 100)).Clicked += () => taken.Add(name);
        Add(screen, "Below", 0);
        Add(screen, "Aside", 300);
        // Where the dialog lets the pointer through, what lies below stays in sight.
        Add(screen, "Through", 150);
        var dialog = screen.Add(new Widget { IsLayer = true }, Place.TopLeft(0, 0, 200, 200));
        Add(dialog, "Over", 0);

        // Lets the given time pass, clicks without waiting until the spot has been seen long
        // enough, and tells whether a button took the click. Input.Tapped must agree each time,
        // for refused presses too.
        bool Takes(float at, double after = 0)
        {
            int before = taken.Count;
            game.Clock.Advance(after);
            game.ClickUnseenAt(new Vector2(at));
            Assert.Equal(taken.Count > before, Input.Tapped);
            return taken.Count > before;
        }

        // 50 falls on the dialog's own button and is refused as too new. 350 is outside the
        // dialog, and 175 is inside it but on none of its buttons, so Through gets that press at
        // once.
        Assert.Equal([false, true, true], [Takes(50), Takes(350), Takes(175)]);
        // The calls run from left to right on one clock: 0.25 s more is still too soon, and a
        // further 0.03 s is enough.
        Assert.Equal([false, true], [Takes(50, after: 0.25), Takes(50, after: 0.03)]);
        // Gone, it leaves what lay below it new to the eye.
        dialog.Active = false;
        Assert.Equal([false, true], [Takes(50), Takes(50, after: 0.31)]);
        Assert.Equal(["Aside", "Through", "Over", "Below"], taken);
    }

    [Fact]
    public void Of_two_clicks_in_one_frame_the_second_does_not_reach_the_layer_that_the_first_opened()
    {
        var (opened, pressed) = (0, 0);
        var dialog = screen.Add(new Widget { IsLayer = true, Active = false });
        dialog.Add(new Button(), Place.TopLeft(0, 0, 100, 100)).Clicked += () => pressed++;
        // The handler opens the dialog while the second click is still waiting in the queue. That
        // click must then go to neither button: not to the new one, and not to this one beneath
        // it, so opened stays 1.
        screen.Add(new Button(), Place.TopLeft(0, 0, 100, 100)).Clicked += () => (opened, dialog.Active) = (opened + 1, true);

        for (int click = 0; click < 2; click++)
        {
            InputQueue.PointerDown(new Vector2(50));
            InputQueue.PointerUp(new Vector2(50));
        }
        game.Frames();

        Assert.Equal((1, 0), (opened, pressed));
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_instead_of_clicking_and_the_wheel_stops_at_the_ends()
    {
        int clicks = 0;
        var list = screen.Add(new ScrollView(Stack.Column()), Place.TopLeft(0, 0, 300, 200));
        for (int i = 0; i < 10; i++)
            list.Content.Add(new Button(), Place.Top(0, 50)).Clicked += () => clicks++;

        // Ten rows of 50 in a view of 200 leave 300 to scroll. The drag goes up by 120, which
        // becomes the position; the wheel's far larger turn stops at 300. Once the rows are gone
        // there is nothing to scroll, and the next frame brings the list back to 0.
        game.Drag(new Vector2(100, 180), new Vector2(100, 60));
        Assert.Equal((120, 0), (list.Position.Y, clicks));

        game.Scroll(list, -50);
        Assert.Equal(300, list.Position.Y);

        list.Content.DestroyChildren();
        game.Frames();
        Assert.Equal(0, list.Position.Y);
    }

    [Fact]
    public void A_long_list_makes_only_the_rows_in_view()
    {
        var list = new VirtualList<Label>(40, () => new Label(Styles.Body), (row, index) => row.Text = $"{index}");
        screen.Add(list, Place.TopLeft(0, 0, 300, 200)).Refresh(5000);

        game.Scroll(list, -10_000);
        // Rows of 40 in a view of 200 show five at a time. The count of six below allows one more,
        // for when the list stands between two rows, however many entries it has.
        Assert.Equal(["4995", "4996", "4997", "4998", "4999"], ShownRows());
        Assert.Equal(6, list.Content.Children.Count);

        list.Refresh(2);
        game.Frames();
        Assert.Equal(["0", "1"], ShownRows());

        // Rows are reused, so spare ones stay as inactive children and the order of the children
        // need not be that of the entries. Sorting as text is enough here, since the numbers
        // compared have equally many digits.
        IEnumerable<string> ShownRows() => list.Descendants<Label>().Where(row => row.Active).Select(row => row.Text).Order();
    }

    /// <summary>
    /// The long single word has no space to wrap at and can only shrink to fit 180 by 40. The last
    /// caption is too long even after both, and only that one may report an overflow.
    /// </summary>
    [Theory]
    [InlineData("Depth", false)]
    [InlineData("Wasserbombenverfolgung", false)]
    [InlineData("A caption of several words", false)]
    [InlineData("A caption of so very many words that no size of letters will ever get it on to the button", true)]
    public void A_label_wraps_and_shrinks_before_it_overflows(string text, bool overflows) =>
        Assert.Equal(overflows, screen.Add(new Label(Styles.Caption, text), Place.TopLeft(0, 0, 180, 40)).Overflows);

    [Fact]
    public void Markup_is_read_only_where_it_is_asked_for()
    {
        var label = new Label(Styles.Body, "one<br><b>two</b>");
        float? plain = label.NaturalHeight(500);

        label.Rich = true;

        // As plain text the tags are letters like others; as markup the break makes a second line,
        // so the height nearly doubles.
        Assert.True(label.NaturalHeight(500) > plain * 1.9f);
        Assert.Equal("one\ntwo", RichText.Parse(label.Text).Text);
    }

    [Fact]
    public void A_text_is_edited_with_keys_and_the_clipboard()
    {
        List<string> ended = [];
        var input = screen.Add(new TextField("Title") { MaxLength = 20 }, Place.TopLeft(0, 0, 120, 40));
        input.EditingEnded += ended.Add;
        game.Click(input);

        game.Type("Żółta łódź🙂");
        // The emoji is two UTF-16 units, and one Backspace must remove both. Control, Shift and
        // Left then select the last word, which is cut and pasted at the start.
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        game.PressKey(Key.X, KeyModifiers.Control);
        game.PressKey(Key.Home);
        game.PressKey(Key.V, KeyModifiers.Control);
        Assert.Equal("łódźŻółta ", input.Text);

        // The field holds 10 of its 20 characters, with the caret after the pasted word. The line
        // break becomes one space, so nine digits still fit and the rest is cut off. The click
        // elsewhere ends the editing, and what is typed after it goes nowhere.
        Input.Clipboard.Text = "\r\n0123456789abc";
        game.PressKey(Key.V, KeyModifiers.Control);
        game.ClickAt(new Vector2(600));
        game.Type("lost");
        Assert.Equal(["łódź 012345678Żółta "], ended);
    }

    /// <summary>A player's title may hold what the game's typefaces lack; with or without the system's typefaces it is drawn.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Letters_the_typefaces_lack_are_drawn_as_themselves_from_a_fallback(bool asksSystem)
    {
        string[] letters = ["东", "京", "日", "本", "カ", "ナ", "한", "🚢", "🌊", "⚓", "🙂", "?"];
        FallbackFonts.AsksSystem = asksSystem;
        try
        {
            foreach (var style in new[] { Styles.Caption, Styles.Body, Styles.Typed })
            {
                var drawn = letters.Select(letter => Drawn(letter, style)).ToList();
                // A dark pixel shows that something was drawn at all. The count of distinct
                // pictures then catches letters that share one replacement sign, and with the
                // question mark in the list also a letter drawn as a question mark.
                Assert.All(drawn, picture => Assert.Contains(picture, pixel => pixel < 128));
                Assert.Equal(letters.Length, drawn.Distinct(new PictureComparer()).Count());
            }
        }
        finally
        {
            FallbackFonts.AsksSystem = true;
        }
    }

    /// <summary>A pirate flag, a pilot, a family, a country's flag: each one glyph of the packaged emoji, as wide as any other.</summary>
    [Theory]
    [InlineData("\U0001F3F4\u200D\u2620\uFE0F", "\U0001F3F4\u2620\uFE0F")]
    [InlineData("\U0001F468\u200D\u2708\uFE0F", "\U0001F468\u2708\uFE0F")]
    [InlineData("\U0001F469\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466", "\U0001F469\U0001F469\U0001F467\U0001F466")]
    [InlineData("\U0001F1F5\U0001F1F1", "\U0001F1F5\u200B\U0001F1F1")]
    public void An_emoji_joined_of_others_is_drawn_as_one(string joined, string apart)
    {
        FallbackFonts.AsksSystem = false;
        try
        {
            using var whole = new TextLayout(new RichText($"a{joined}b"), Styles.Body, 26, width: 1000);
            // The same members without their joiners, or with a zero-width space between the two
            // letters of the flag, so that nothing makes them one.
            using var parts = new TextLayout(new RichText($"a{apart}b"), Styles.Body, 26, width: 1000);
            using var ship = new TextLayout(new RichText("a\U0001F6A2b"), Styles.Body, 26, width: 1000);

            Assert.Equal(ship.WidestLine, whole.WidestLine, 0.01f);
            Assert.True(parts.WidestLine > whole.WidestLine + 10, "Apart, the emoji are drawn one by one.");
            // The ship takes two UTF-16 units, so its width lies between carets 1 and 3. The
            // joined emoji must be as wide although it is longer: the pirate flag has 5 units, so
            // its far side is caret 6.
            Assert.Equal(whole.CaretAt(1).X + ship.CaretAt(3).X - ship.CaretAt(1).X, whole.CaretAt(joined.Length + 1).X, 0.01f);
            string first = char.ConvertFromUtf32(char.ConvertToUtf32(joined, 0));
            // Were only the first member drawn and the others dropped, the widths above could
            // still agree, but these two pictures would be equal.
            Assert.False(Drawn(first, Styles.Body).AsSpan().SequenceEqual(Drawn(joined, Styles.Body)));
        }
        finally
        {
            FallbackFonts.AsksSystem = true;
        }
    }

    [Fact]
    public void A_title_of_mixed_typefaces_is_measured_wrapped_and_pointed_at_letter_by_letter()
    {
        const string Title = "U-47 東京🚢 ok";
        using var layout = new TextLayout(new RichText(Title), Styles.Body, 26, width: 1000);
        using var alone = new TextLayout(new RichText("🚢"), Styles.Body, 26, width: 1000);
        float Caret(int index) => layout.CaretAt(index).X;

        int ship = Title.IndexOf("🚢", StringComparison.Ordinal);
        Assert.Equal(alone.WidestLine, Caret(ship + 2) - Caret(ship), 0.01f);
        Assert.True(Caret(ship) - Caret(ship - 1) > Caret(2) - Caret(1), "An ideogram is wider than a hyphen.");
        // The ship fills the indexes 7 and 8. Near its left side a point gives 7 and near its
        // right side 9, so neither puts the caret between the two halves of the pair.
        Assert.Equal(ship, layout.IndexAt(new Vector2(Caret(ship) + 2, 10)));
        Assert.Equal(ship + 2, layout.IndexAt(new Vector2(Caret(ship + 2) - 2, 10)));

        // Twelve ideograms without a space must still break into more than two lines, none wider
        // than the 80 given.
        using var narrow = new TextLayout(new RichText("東京日本東京日本東京日本"), Styles.Body, 26, width: 80);
        Assert.True(narrow.Height > 2 * narrow.LineHeight && narrow.WidestLine <= 80.01f);
    }

    /// <summary>
    /// Draws black on white at one byte a pixel, so two texts look alike just when their bytes are
    /// equal. Wrapping is off because the layout is given no width.
    /// </summary>
    private static byte[] Drawn(string text, TextStyle style)
    {
        using var layout = new TextLayout(new RichText(text), style with { Wraps = false }, 40, width: 0);
        using var bitmap = new SKBitmap(new SKImageInfo(72, 64, SKColorType.Gray8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            layout.Draw(canvas, new Vector2(8, 6), Color.Black);
        }
        return bitmap.Bytes;
    }

    /// <summary>
    /// Arrays compare by reference by default, so Distinct would take every picture for a different
    /// one. Equal pictures have equal sums, as a hash needs, and the largest sum, 72 * 64 * 255 =
    /// 1,175,040, fits an int.
    /// </summary>
    private sealed class PictureComparer : IEqualityComparer<byte[]>
    {
        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] picture) => picture.Sum(pixel => pixel);
    }

    [Fact]
    public void Tab_moves_on_in_order_of_typing_and_a_password_is_not_copied()
    {
        var form = screen.Add(new InputFieldGroup());
        var name = form.Add(new TextField("Name"), Place.Top(0, 40));
        var password = form.Add(new TextField("Password") { Masked = true }, Place.Top(50, 40));
        game.PressKey(Key.Tab);

        // All of this waits in the queue without a frame between, so each event must take effect
        // before the next is read; otherwise "secret" would land in the name. Control and C on the
        // masked field must leave the clipboard empty.
        InputQueue.Text("anna");
        InputQueue.KeyDown(Key.Tab);
        InputQueue.Text("secret");
        InputQueue.KeyDown(Key.A, KeyModifiers.Control);
        game.PressKey(Key.C, KeyModifiers.Control);

        Assert.Equal(("anna", "secret", ""), (name.Text, password.Text, Input.Clipboard.Text));
    }

    [Fact]
    public void A_dropdown_and_a_slider_report_what_the_user_chose_and_nothing_else()
    {
        List<int> reported = [];
        var tube = screen.Add(new Dropdown("Tube", "None", "Steam", "Mines") { IsSelectable = i => i != 2 }, Place.Bottom(0, 40));
        var count = screen.Add(new BrassSlider("Count", 0, 14), Place.Top(0, 40));
        tube.Changed += reported.Add;
        count.Changed += reported.Add;

        game.Choose("Tube", 1);
        game.Slide("Count", 9);
        // 99 is cut to the slider's top of 14 and must not be reported. Nor is option 2 below,
        // which IsSelectable refuses, so the driver throws and the list stays at 1 and 9.
        count.SetWithoutNotify(99);

        Assert.Throws<DriverException>(() => game.Choose("Tube", 2));
        Assert.Equal([1, 9], reported);
        Assert.Equal(14, count.Value);
    }

    [Fact]
    public void A_double_click_on_a_dropdown_leaves_its_list_open()
    {
        var tube = screen.Add(new Dropdown("Tube", "None", "Steam", "Mines"), Place.Bottom(0, 40));

        // The first click opens the list, and the second must neither close it nor count as a
        // choice from it.
        game.DoubleClickAt(game.Reach(tube));

        Assert.True(game.Find<Button>("DropdownList").ActiveInHierarchy);
        game.Click("DropdownList/Option (1)");
        Assert.Equal(1, tube.Value);
    }

    [Fact]
    public void A_dropdown_list_that_closes_leaves_new_only_where_it_stood()
    {
        var tube = screen.Add(new Dropdown("Tube", "None", "Steam", "Mines"), Place.TopLeft(0, 0, 300, 40));
        var load = screen.Add(new Dropdown("Load", "Steam", "Electric"), Place.TopLeft(600, 0, 300, 40));
        int pressed = 0;
        screen.Add(new Button("Under"), Place.TopLeft(0, 60, 300, 40)).Clicked += () => pressed++;
        var under = game.Reach(game.Find<Widget>("Under"));
        game.Click("Tube");
        Assert.NotSame(game.Find<Widget>("Under"), Display.WidgetAt(under));

        game.Click("DropdownList/Option (2)");
        // The closed list has just uncovered this spot, so the click is refused. The other
        // dropdown was never covered and must open at once, which choosing from its list below
        // proves.
        game.ClickUnseenAt(under);
        game.ClickUnseenAt(game.Reach(load));

        Assert.Equal((2, 0), (tube.Value, pressed));
        game.Click("DropdownList/Option (1)");
        Assert.Equal(1, load.Value);
    }

    [Fact]
    public void Zoom_reaches_its_limits_and_takes_no_step_beyond_them()
    {
        var area = screen.Add(new PinchZoom());
        for (int i = 0; i < 12; i++)
            game.Scroll(area, -1);
        Assert.Equal(0.2f, area.Scale);

        // A step of 9 the other way is too large for the range. It is expected to be dropped
        // whole, leaving 0.2, and not cut to the far limit.
        game.Scroll(area, 9);
        Assert.Equal(0.2f, area.Scale);
    }

    [Fact]
    public void A_still_screen_asks_for_no_frame_and_painting_it_allocates_nothing()
    {
        var page = screen.Add(new Page(TranslateType.Options, () => { }));
        var text = page.Body.Add(new Sheet()).Content.Add(new Label(Styles.Typed, "Proceed to sea."));
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var canvas = surface.Canvas;
        // The first frame and painting happen before the measuring, and Take clears the request
        // they leave, so both checks see a screen at rest. Changing the text afterwards must ask
        // for a frame by itself, before any has run.
        game.Frames();
        Display.Paint(canvas);
        Redraw.Take();

        Assert.Equal(0, Allocations.Recurring(() =>
        {
            game.Frames();
            Display.Paint(canvas);
        }));
        Assert.False(Redraw.Take());

        text.Text = "Return to base.";
        Assert.True(Redraw.Take());
    }
}
