/*
 * Writes groups of named values with DataStream and reads them back, from text as well as from a
 * file in the sandbox's folder. Covered are awkward characters, foreign cultures, cut or
 * unbalanced text and values that do not fit the reader. One test changes the current culture, so
 * Dispose puts back the one noted when the instance was made.
 */
using System.Globalization;
using CsCheck;
using GameData;

namespace Tests.GameData;

public sealed class DataStreamTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly CultureInfo usualCulture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = usualCulture;
        sandbox.Dispose();
    }

    [Fact]
    public void Any_name_and_any_value_read_back_as_written()
    {
        string[] awkward = ["{", "}", "", "a|b", "one\r\ntwo", "\tŁódź", "\e0041"];
        // Random strings seldom contain the bars, braces and line breaks that give the text its
        // structure, so each name or value may also be drawn from the awkward list.
        var text = Gen.OneOf(Gen.String, Gen.Int[0, awkward.Length - 1].Select(index => awkward[index]));
        Gen.Select(text, text, text.Array[1, 4]).Sample((groupName, name, values) =>
        {
            var written = new DataStream();
            written.AddGroup(groupName);
            written.AddData(name, values);
            written.EndGroup();

            var read = new DataStream().Deserialize(written.Serialize());

            var group = Assert.IsType<DataStreamGroup>(Assert.Single(read.Root.Items));
            var item = Assert.Single(group.Items);
            Assert.Equal([groupName, name, .. values], [group.Name, item.Name, .. item.Values]);
            Assert.True(read.IsWhole);
        }, threads: 1, iter: 500);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    public void A_file_is_the_same_under_every_culture(string culture)
    {
        // Set before both writing and reading. German has a decimal comma, Swedish may have
        // another minus sign, and Saudi Arabic another calendar; none may reach the file.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var date = new DateTime(1941, 3, 5, 14, 7, 9);
        var written = new DataStream();
        written.AddGroup("Kelva");
        written.AddData("State", -3, 0.1f, false, date, TorpedoType.Mines, @"C:\{x} 100%");
        written.AddData("Position", new Vector3(-1.5f, 0, 1234.5678f));
        written.EndGroup();
        written.Save("Boat.dat");

        var read = new DataStream();
        Assert.True(read.Load("Boat.dat"));

        // A single float is written with nine digits, enough to read back exactly, while a
        // vector's parts are shorter: 1234.5678 becomes 1234.568.
        Assert.Equal(
            "Kelva|{\n\tState|-3|0.100000001|False|19410305 140709|Mines|C:\\{x} 100%\n\tPosition|-1.5|0|1234.568\n}\n",
            read.ToString());
        var state = ((DataStreamGroup)read.Root.Items[0]).Items[0];
        Assert.Equal((-3, 0.1f, date), (state.GetInt(), state.GetFloat(1), state.GetDateTime(3)));
        // On disk the text is not stored plainly, so the group's name must not be found there.
        Assert.DoesNotContain("Kelva", File.ReadAllText(Path.Combine(sandbox.Folder, "Boat.dat")));
    }

    /// <summary>
    /// Whole means that every group is closed, none is closed unopened, and the last line has its
    /// line break. The third case lacks only that break.
    /// </summary>
    [Theory]
    [InlineData("A|{\r\nB|1\r\n}\r\n", true)]
    [InlineData("A|{\nB|1\n", false)]
    [InlineData("A|{\n}\nB|1", false)]
    [InlineData("}\n}\nB|1\n", false)]
    public void A_cut_or_unbalanced_text_parses_but_is_not_whole(string text, bool whole) =>
        Assert.Equal(whole, new DataStream().Parse(text).IsWhole);

    [Fact]
    public void Readers_refuse_what_is_missing_or_malformed()
    {
        // GetFloat takes a decimal comma, but GetInt refuses the same value. NaN is refused as a
        // number and 9 as a DayType, and index 3 lies past the end; only a missing date falls
        // back, to Time.Now.
        var item = new DataStream().Parse("Item|1,5|NaN|9\n").Root.Items[0];

        Assert.Equal(1.5f, item.GetFloat());
        Assert.Equal(Time.Now, item.GetDateTime(7));
        Assert.All<Func<object>>(
            [() => item.GetInt(), () => item.GetFloat(1), () => item.GetEnum<DayType>(2), () => item.GetString(3)],
            read => Assert.Throws<FormatException>(read));
    }
}
