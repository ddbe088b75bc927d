using SkiaSharp;

namespace Platform.Widgets;

/// <summary>A list of any length whose rows are equally high. Only the rows in view exist; they are used again as it scrolls.</summary>
public sealed class VirtualList<TRow> : ScrollView where TRow : Widget
{
    private readonly Rows rows;

    /// <param name="rowHeight">The height of every row.</param>
    /// <param name="create">Makes a blank row.</param>
    /// <param name="fill">Has a row show the entry at an index.</param>
    public VirtualList(float rowHeight, Func<TRow> create, Action<TRow, int> fill) : base(new Rows(rowHeight, create, fill), "List") =>
        rows = (Rows)Content;

    /// <summary>Shows so many entries, and fills the rows in view afresh.</summary>
    public void Refresh(int count)
    {
        rows.Reset(count);
        Relayout();
    }

    protected override void OnScrolled() => Relayout();

    private sealed class Rows(float rowHeight, Func<TRow> create, Action<TRow, int> fill) : Widget("Content")
    {
        /// <summary>For each row, the index of the entry that it shows.</summary>
        private readonly List<int> shown = [];

        public int Count { get; private set; }

        public void Reset(int count)
        {
            Count = count;
            for (int slot = 0; slot < shown.Count; slot++)
                shown[slot] = -1;
        }

        public override float? NaturalHeight(float width) => Count * rowHeight;

        protected override void ArrangeChildren()
        {
            int inView = (int)MathF.Ceiling(((Widget)Parent!).Size.Y / rowHeight) + 1;
            while (shown.Count < inView)
            {
                Add(create());
                shown.Add(-1);
            }
            int first = (int)(-Offset.Y / rowHeight);
            for (int index = first; index < first + shown.Count; index++)
            {
                // An entry keeps its row for as long as it stays in view.
                int slot = index % shown.Count;
                var row = (TRow)Children[slot];
                row.Active = index < Count;
                if (!row.Active)
                    continue;
                if (shown[slot] != index)
                    fill(row, shown[slot] = index);
                row.Arrange(SKRect.Create(0, index * rowHeight, Size.X, rowHeight));
            }
        }
    }
}
