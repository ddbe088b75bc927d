/*
 * A dialog with one button for each of two torpedo types, hidden until Show stores a callback and
 * makes it active. Choosing a type closes the dialog and hands the type to that callback; the back
 * button only closes it. Show does not update the counts, so the owner has to call Refresh
 * whenever they change.
 */
namespace Screens.UI;

/// <summary>Asks which kind of torpedo goes into a tube.</summary>
internal sealed class TorpedoChooser : Widget
{
    /// <summary>The shade reaches this far beyond the station, to cover the whole window.</summary>
    private const float ShadeReach = 4000;

    private readonly Dialog dialog;
    private readonly (EnamelButton Button, Label Count) steam, electric;
    private Action<TorpedoType>? chosen;

    public TorpedoChooser() : base("TorpedoTypePanel")
    {
        Active = false;
        // Comes before AddKind, which puts its buttons into the body of this dialog.
        dialog = Add(new Dialog(720, 440, TranslateType.TorpedoChoose), Place.Inset(-ShadeReach));
        steam = AddKind(0, TorpedoType.Steam, TranslateType.TorpedoSteam);
        electric = AddKind(1, TorpedoType.Electric, TranslateType.TorpedoElectric);
        dialog.AddButton(EnamelButton.Back(() => Active = false, "TorpedoBackButton"));
    }

    public void Show(Action<TorpedoType> choose) => (chosen, Active) = (choose, true);

    public void Refresh()
    {
        Offer(steam, Sea.Boat.Mission.TorpedosSteamCount);
        Offer(electric, Sea.Boat.Mission.TorpedosElectricCount);
    }

    /// <summary>
    /// A count of 0 dims the button to 0.4 and stops it from being pressed; from 1 upwards it is
    /// fully shown and usable.
    /// </summary>
    private static void Offer((EnamelButton Button, Label Count) kind, int count) =>
        (kind.Count.Text, kind.Button.Interactable, kind.Button.Opacity) = ($"{count}", count > 0, count > 0 ? 1 : 0.4f);

    private (EnamelButton, Label) AddKind(int column, TorpedoType type, TranslateType name)
    {
        var button = dialog.Body.Add(new EnamelButton($"Torpedo{type}Button", clicked: () => Choose(type)),
            Place.Cell(column, 0, 2, 1, 18));
        button.Add(new Picture(TubeArt.Load(type), "Image"), Place.Top(30, 34, 20));
        button.Add(new Caption(name, Styles.Caption with { Size = 30 }, "NameText"), Place.Top(78, 44, 16));
        return (button, button.Add(new Label(Styles.Caption with { Size = 64, Color = Palette.Lamp }, name: "CountText"),
            Place.Bottom(22, 80)));
    }

    private void Choose(TorpedoType type)
    {
        // Closed before the callback runs, so that whatever the callback opens does not meet this
        // dialog still active.
        Active = false;
        chosen?.Invoke(type);
    }
}
