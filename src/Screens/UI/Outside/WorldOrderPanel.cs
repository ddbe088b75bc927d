/*
 * Gives the helm orders a common dialog and a common path from OK to the order. A subclass adds
 * its instrument, names the OrderType to ask about and carries out GiveOrder.
 */
namespace Screens.UI;

/// <summary>An order to the helm given from the outside view: an instrument on a plate, with Cancel and OK.</summary>
public abstract class WorldOrderPanel : Panel
{
    private const float InstrumentSize = 420;

    protected WorldOrderPanel(TranslateType title)
    {
        var dialog = Add(new Dialog(720, 660, title));
        Body = dialog.Body;
        dialog.AddButton(EnamelButton.Dismiss("CancelButton", Hide));
        OkButton = dialog.AddButton(EnamelButton.Confirm("OkButton", OkButtonClicked));
    }

    protected Widget Body { get; }

    protected EnamelButton OkButton { get; }

    protected abstract CrewInPositionType OrderType { get; }

    protected T AddInstrument<T>(T instrument) where T : Instrument
    {
        // Brings instruments of differing diameters to one size: a diameter of 840 gets a scale of
        // 0.5.
        instrument.Scale = InstrumentSize / instrument.Diameter;
        return Body.Add(instrument);
    }

    protected abstract void GiveOrder();

    private void OkButtonClicked() => CanvasUI.GetPanel<WorldQuestionPanel>().Show(OrderType, () =>
    {
        // Hide comes first because WorldSpeedPanel notes a pending choice in OnHide, which its
        // GiveOrder then clears.
        Hide();
        GiveOrder();
    });
}
