/*
 * Lets the host choose the clipboard that Input.Reset hands to the game.
 */
namespace Platform.Inputs;

public interface IClipboard
{
    string Text { get; set; }
}
