/*
 * Gives each open damage a `RepairRow` and polls them in every step, dropping those whose damage
 * is repaired and refreshing the rest.
 */
namespace Screens.UI;

/// <summary>The list of the boat's open damages.</summary>
public sealed class RepairSection : ListSection<RepairRow>, IStepped
{
    public RepairSection() : base(TranslateType.SectionRepair, "Spanner") => AddBackButton(SwitchTo<MainSection>);

    public StepTurn Turn => StepTurn.Late;

    public void Add(RepairItem repair) => AddRow(new RepairRow(repair));

    public void Step()
    {
        // Goes backwards because `RemoveRow` shortens the list: the rows that move down have
        // already been handled, so none is skipped.
        for (int i = Items.Count - 1; i >= 0; i--)
        {
            if (Items[i].Repair.Repaired)
                RemoveRow(Items[i]);
            else
                Items[i].Refresh();
        }
    }
}
