/*
 * Moves editing through the form's active, usable text inputs and wraps round at either end. Step
 * handles Tab until something has first held the focus, OnKey after that.
 */
namespace Screens.UI;

/// <summary>Holds a form, and has Tab move on through the text inputs in it (with Shift, back).</summary>
public sealed class InputFieldGroup() : Widget("Form"), IStepped
{
    private bool everEdited;

    public void Step()
    {
        // Once true it stays true, so Step gives up Tab for good.
        everEdited |= Focus.Current != null;
        if (!everEdited && Input.WasPressed(Key.Tab))
            Advance(backwards: false);
    }

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Tab)
            Advance(modifiers.HasFlag(KeyModifiers.Shift));
        return key == Key.Tab;
    }

    private void Advance(bool backwards)
    {
        var inputs = Descendants<TextInput>().Where(input => input is { ActiveInHierarchy: true, Interactable: true }).ToList();
        // With three inputs, forward from index 2 gives 3 % 3 = 0, and back from 0 gives 2.
        if (inputs.Count > 0)
            inputs[(inputs.FindIndex(input => input.IsEditing) + (backwards ? inputs.Count - 1 : 1)) % inputs.Count].BeginEditing();
    }
}
