/*
 * Paints a clock face about its centre: sixty ticks, longer at each fifth, and the figures 3, 6, 9
 * and 12.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The face of the boat's chronometer.</summary>
internal static class ClockArt
{
    public const float Radius = 60;

    public static Art Face { get; } = Centred(canvas =>
    {
        DialArt.Housing(canvas, Radius, 7, black: false, screws: 0);
        for (int minute = 0; minute < 60; minute++)
            canvas.Tick(minute * 6, 51, minute % 5 == 0 ? 7 : 3, minute % 5 == 0 ? 2 : 0.8f, Ink);
        // Counting from 3 to 12 puts 12, not 0, at the top, where 360 degrees falls.
        for (int hour = 3; hour <= 12; hour += 3)
            canvas.Engrave($"{hour}", At(hour * 30, 34), 15, Ink);
    }, margin: 8);
}
