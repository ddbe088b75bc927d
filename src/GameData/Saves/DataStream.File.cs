using System.Text;
using Platform.Files;

namespace GameData;

public sealed partial class DataStream
{
    internal const char Separator = '|';

    private const char Indent = '\t';
    private const string Opening = "{";
    private const string Closing = "}";

    // The tab is not in the alphabet and the line feed is its last, so indentation reads back as empty lines.
    private const string CodeSigns =
        "kXl^zdBg.{pLn!3J\"jt(-&?m'r<ZT9hY0/wNQ`\\$@OS;u1)I2[,*F%6R_75y4UcMAfxKCqD>Wb:~=]a}Hsve oi#PVG+8E|\r\n";

    private static readonly Scrambler scrambler = new(CodeSigns, kept: DataStreamEscapes.Mark);

    /// <summary>False when the text parsed last broke off in a line or a group, or closed a group too many.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>Replaces a file of the data folder. A failure is logged and leaves the old file.</summary>
    public bool Save(string filename) => Storage.Replace(filename, Serialize());

    /// <summary>Adds a file's items to the current group; false when there is no such file.</summary>
    public bool Load(string filename)
    {
        if (Storage.Read(filename) is not { } stored)
            return false;
        Deserialize(stored);
        return true;
    }

    /// <summary>The tree as a file holds it, scrambled.</summary>
    public string Serialize() => scrambler.CodeText(ToString());

    public DataStream Deserialize(string stored) => Parse(scrambler.DecodeText(stored));

    /// <summary>The tree as plain, indented text.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        WriteItems(text, Root, depth: 0);
        return text.ToString();
    }

    /// <summary>Adds the items of a plain text to the current group. It accepts anything.</summary>
    public DataStream Parse(string text)
    {
        var start = currentGroup;
        bool closedTooMany = false;
        foreach (string indented in text.Split('\r', '\n'))
        {
            string[] pieces = indented.TrimStart(Indent).Split(Separator);
            switch (pieces)
            {
                case [""]:
                    break;
                case [var name, Opening, ..]:
                    AddGroup(DataStreamEscapes.Unescape(name));
                    break;
                case [Closing, ..]:
                    closedTooMany |= currentGroup == start;
                    EndGroup();
                    break;
                default:
                    AddData(DataStreamEscapes.Unescape(pieces[0]), [.. pieces.Skip(1).Select(DataStreamEscapes.Unescape)]);
                    break;
            }
        }
        IsWhole = !closedTooMany && currentGroup == start && text is [] or [.., '\n'];
        return this;
    }

    private static void WriteItems(StringBuilder text, DataStreamGroup group, int depth)
    {
        foreach (var item in group.Items)
        {
            text.Append(Indent, depth).AppendEscaped(item.Name, reserved: Closing);
            if (item is DataStreamGroup inner)
            {
                text.Append(Separator).Append(Opening).Append('\n');
                WriteItems(text, inner, depth + 1);
                text.Append(Indent, depth).Append(Closing);
            }
            else
            {
                for (int i = 0; i < item.Values.Count; i++)
                    text.Append(Separator).AppendEscaped(item.Values[i], reserved: i == 0 ? Opening : null);
            }
            text.Append('\n');
        }
    }
}
