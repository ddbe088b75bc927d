/*
 * Lets the players pick one digit and hands it to the caller's action on OK. Show with its
 * arguments sets the heading, the sign and the action, then opens the panel, whose OnShow puts the
 * choice back to 0. Cancel only hides the panel, so the action does not run.
 */
namespace Screens.UI;

/// <summary>Asks for a number of men, from 0 to 6.</summary>
public sealed class KeyboardPanel : Panel
{
    private const int Highest = 6;

    private readonly Caption title;
    private readonly Roundel sign;
    private readonly Label numberText;
    /// <summary>
    /// One key for each number from 0 to Highest, so index and digit are the same.
    /// </summary>
    private readonly EnamelButton[] keys = new EnamelButton[Highest + 1];
    private NumberAction? actionOk;
    private int number;

    public KeyboardPanel()
    {
        var dialog = Add(new Dialog(780, 456, TranslateType.None));
        title = dialog.Title;
        sign = dialog.Body.Add(new Roundel("Binoculars"), Place.TopCenter(4, 120, 120, shiftX: -97));
        var figures = Styles.Title.Centered with { Size = 84, Color = Palette.Lamp };
        var display = new Label(figures, name: "NumberText") { Background = Surfaces.Well };
        numberText = dialog.Body.Add(display, Place.TopCenter(4, 170, 120, shiftX: 72));
        var row = dialog.Body.Add(Stack.Row(10, "Buttons"), Place.Bottom(6, 96));
        // The foreach gives each click handler its own digit; the counter of a for loop would be
        // shared, and all the keys would send its final value.
        foreach (int digit in Enumerable.Range(0, keys.Length))
        {
            keys[digit] = row.Add(new EnamelButton($"Button ({digit})", clicked: () => SetNumber(digit)) { Text = $"{digit}" });
            keys[digit].Caption.Style = Styles.Caption with { Size = 46 };
        }
        dialog.AddButton(EnamelButton.Dismiss("CancelButton", Hide));
        dialog.AddButton(EnamelButton.Confirm("OkButton", OkClicked));
    }

    public delegate void NumberAction(int number);

    public void Show(TranslateType subject, string icon, NumberAction actOk)
    {
        (title.Key, sign.Icon.Art, actionOk) = (subject, Icons.Named(icon), actOk);
        Show();
    }

    protected override void OnShow() => SetNumber(0);

    /// <summary>
    /// Number, display and selected key change only here, which keeps the three in agreement.
    /// </summary>
    private void SetNumber(int value)
    {
        number = value;
        numberText.Text = $"{value}";
        for (int digit = 0; digit < keys.Length; digit++)
            keys[digit].Selected = digit == value;
    }

    private void OkClicked()
    {
        // Hiding first lets the action open a further panel, or this one again, without its being
        // closed afterwards.
        Hide();
        actionOk?.Invoke(number);
    }
}
