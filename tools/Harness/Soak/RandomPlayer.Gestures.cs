/*
 * Turns the player's choices into mouse, finger and key input. Work picks the gesture that suits
 * the kind of widget, and the other methods make input that needs no widget or more than one at
 * once. Some go through the game driver, others straight into InputQueue, where the method itself
 * decides when a frame runs. Notes are made before the input, so that the journal names the deed
 * that led to a failure.
 */
using GameData;
using Platform.Inputs;
using Platform.Widgets;
using Screens.UI;

namespace Harness.Soak;

internal sealed partial class RandomPlayer
{
    private const long Finger = 1, OtherFinger = 2;
    private const int LongestWait = 600, LongestHold = 120, LongestDrag = 900;

    private void Work(Target target)
    {
        switch (target.Widget)
        {
            case TextInput:
                Type(target);
                break;
            // One button in twelve falls through to the default and is dragged, held or scrolled
            // over instead.
            case Button when !chance.OneIn(12):
                Click(target);
                break;
            default:
                chance.Do((4, () => Drag(target)), (1, () => TurnWheel(target)), (1, () => Hold(target)));
                break;
        }
    }

    private void Click(Target target)
    {
        Note("click", target);
        game.ClickAt(target.Point);
    }

    private void Hold(Target target)
    {
        Note("hold", target);
        game.Press(target.Point);
        // From 1 to 120 frames, and half of the holds last 10 or fewer, as the square root of 121
        // is 11.
        game.Frames(chance.Scaled(LongestHold));
        game.Release(target.Point);
    }

    private void Drag(Target target)
    {
        Note("drag", target);
        var point = target.Point;
        game.Press(point);
        // Each move shifts the point by up to 900 units either way on each axis. It is not kept
        // within the display, so a drag may leave the window, and the release comes where the last
        // move ended.
        for (int moves = chance.Scaled(10); moves > 0; moves--)
            game.MoveMouse(point += (chance.Within(new Vector2(2)) - Vector2.One) * chance.Scaled(LongestDrag));
        if (chance.OneIn(10))
            InputQueue.PointerCancel();
        game.Release(point);
    }

    private void TurnWheel(Target target)
    {
        Note("turn the wheel over", target);
        InputQueue.PointerMove(target.Pixel);
        InputQueue.Wheel(chance.Scaled(40) * (chance.OneIn(2) ? 1 : -1));
        game.Frames();
    }

    private void Type(Target target)
    {
        Click(target);
        // Two times in three the old text is selected first, so that typing replaces it; otherwise
        // the new text is added to it.
        if (!chance.OneIn(3))
            game.PressKey(Key.A, KeyModifiers.Control);
        string text = Scribbles.Any(chance);
        Note($"type {text}");
        game.Type(text);
        // Each further key has an even chance, which makes one on average.
        while (chance.OneIn(2))
            PressAnyKey();
    }

    private void PressAnyKey()
    {
        var key = chance.Pick(Enum.GetValues<Key>());
        var modifiers = chance.Pick([KeyModifiers.None, KeyModifiers.Shift, KeyModifiers.Control]);
        Note($"press {key} with {modifiers}");
        InputQueue.KeyDown(key, modifiers);
        game.Frames(chance.Scaled(20));
        InputQueue.KeyUp(key);
    }

    private void ClickAnywhere()
    {
        var point = chance.Within(Display.Size);
        // The widget is looked up before the click, which may close or move it. With no target to
        // note, the click leaves the count of tried controls as it is.
        Note($"click whatever is there: {Display.WidgetAt(point)}");
        game.ClickAt(point);
    }

    private void ClickTwoInOneFrame()
    {
        var first = Choose(Curiosity);
        // Half of the time the same widget is tapped twice. When no second target can be reached,
        // the first serves again.
        var second = chance.OneIn(2) ? first : TryChoose(Curiosity) ?? first;
        Note("tap, with no frame after it,", first);
        InputQueue.PointerDown(first.Pixel, Finger);
        InputQueue.PointerUp(first.Pixel, Finger);
        Click(second);
    }

    private void HoldOneAndWorkOthers()
    {
        var held = Choose(Curiosity);
        Note("put a finger on", held);
        InputQueue.PointerDown(held.Pixel, Finger);
        game.Frames();
        // The finger stays down while one to four other widgets are worked, and these may close
        // the screen under it. It is lifted at the place where it was put down.
        for (int others = chance.Scaled(4); others > 0; others--)
            Work(Choose(Curiosity));
        Note("lift the finger");
        InputQueue.PointerUp(held.Pixel, Finger);
        game.Frames();
    }

    private void Pinch()
    {
        Note("pinch");
        // Three rounds of down, move and up, each for both fingers at new random places and with a
        // frame after it, so that the game sees every phase.
        foreach (var gesture in (Action<Vector2, long>[])[(pixel, finger) => InputQueue.PointerDown(pixel, finger), InputQueue.PointerMove, InputQueue.PointerUp])
        {
            gesture(chance.Within(Display.Size) * Display.Scale, Finger);
            gesture(chance.Within(Display.Size) * Display.Scale, OtherFinger);
            game.Frames();
        }
    }

    private void Wait()
    {
        string clock = $"{nameof(GamePanel)}/Time{chance.Pick(Enum.GetValues<ClockSpeedType>())}Button";
        // The kind is checked again because a weight of zero does not rule a widget out: when all
        // weights are zero, IndexBy ends at the last entry.
        if (TryChoose(kind => kind == clock ? 1 : 0) is { } button && button.Kind == clock)
            Click(button);
        int frames = chance.Scaled(LongestWait);
        Note($"wait {frames} frames");
        game.Frames(frames);
    }
}
