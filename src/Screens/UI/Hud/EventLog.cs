namespace Screens.UI;

/// <summary>
/// The crew's reports, newest on top. Only the rows in view are painted, so a long patrol costs no more than a short one.
/// </summary>
public sealed class EventLog : ScrollView
{
    private readonly Rows rows;

    public EventLog() : base(new Rows()) => rows = (Rows)Content;

    /// <summary>The rows, oldest first.</summary>
    public IReadOnlyList<InfoItem> Items => rows.Items;

    public void AddInfo(CrewReport report)
    {
        rows.Append(new InfoItem(report));
        ScrollToTop();
    }

    public void ClearInfos() => rows.Clear();

    public void SetLanguage() => rows.MeasureAgain();

    private sealed class Rows() : Widget("InfoContent")
    {
        /// <summary>For each row measured so far, its height and that of all older rows together.</summary>
        private readonly List<float> stacked = [];
        private float measuredWidth;

        public List<InfoItem> Items { get; } = [];

        public void Append(InfoItem item)
        {
            Items.Add(item);
            Relayout();
        }

        public void Clear()
        {
            MeasureAgain();
            Items.Clear();
        }

        public void MeasureAgain()
        {
            foreach (var item in Items)
                item.Forget();
            stacked.Clear();
            Relayout();
        }

        public override float? NaturalHeight(float width)
        {
            if (width != measuredWidth)
                stacked.Clear();
            measuredWidth = width;
            while (stacked.Count < Items.Count)
                stacked.Add(Below(stacked.Count) + Items[stacked.Count].Measure(width));
            return Below(stacked.Count);
        }

        protected override void Paint(SKCanvas canvas)
        {
            var view = canvas.LocalClipBounds;
            float total = Below(stacked.Count);
            int found = stacked.BinarySearch(total - view.Top);
            for (int i = Math.Min(found < 0 ? ~found : found, stacked.Count - 1); i >= 0 && total - stacked[i] < view.Bottom; i--)
                Items[i].Paint(canvas, new SKRect(0, total - stacked[i], measuredWidth, total - Below(i)),
                    newest: i == Items.Count - 1);
        }

        private float Below(int index) => index > 0 ? stacked[index - 1] : 0;
    }
}
