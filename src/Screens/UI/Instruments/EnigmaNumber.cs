/*
 * Runs a letter drum as a small state machine over an endless strip. Pointer events move the strip
 * directly while dragging; on release, Step lets it coast and then pulls it onto the nearest
 * letter, where Settled is raised. All movement goes through Raise, which keeps height, CharIndex
 * and the labels in agreement.
 */
namespace Screens.UI;

/// <summary>One letter drum of the cipher machine: dragged or flicked, it settles on a letter and reports it.</summary>
public sealed class EnigmaNumber : TouchArea, IStepped
{
    public const string Chars = EnigmaCodes.Letters;

    /// <summary>The distance from one letter to the next.</summary>
    public const float Pitch = 100;

    /// <summary>
    /// Odd, so that one label is the middle one and shows CharIndex.
    /// </summary>
    private const int Signs = 7;
    private const float MoveSpeed = 40, MoveSlow = 100, MoveOffset = 100, FinishingSpeed = 20, SlowestFlick = 10;

    private static readonly TextStyle Letter = new(Fonts.Caption, 70, Palette.Ink) { Align = Align.Center };

    private readonly Picture content;
    private readonly Label[] signs = new Label[Signs];
    private State state;
    /// <summary>
    /// Height is how far the strip is off its resting place, at most half a pitch either way after
    /// Raise. The movement field sums the drag since the last Step.
    /// </summary>
    private float height, speedY, movedThisFrame;

    public EnigmaNumber(string name) : base(name)
    {
        Clips = true;
        content = Add(new Picture(CipherArt.Band, "Content"), Place.Center(CipherArt.DrumWidth, Signs * Pitch));
        for (int i = 0; i < Signs; i++)
            signs[i] = content.Add(new Label(Letter, name: $"Sign{i + 1}"),
                Place.TopLeft(6, i * Pitch, CipherArt.DrumWidth - 34, Pitch));
        Add(new Picture(CipherArt.DrumShade, "Shade"));
        Reset();

        PointerDown += _ => (state, movedThisFrame) = (State.Dragging, 0);
        Dragged += Follow;
        PointerUp += pointer =>
        {
            // The release's own movement must be counted before the sum becomes the flick speed.
            Follow(pointer);
            (state, speedY) = (State.Moving, Math.Clamp(movedThisFrame, -MoveOffset, MoveOffset));
        };
    }

    /// <summary>The drum came to rest on a letter.</summary>
    public event Action<char>? Settled;

    private enum State { Idle, Dragging, Moving, Finishing }

    /// <summary>The letter in the window.</summary>
    public int CharIndex { get; private set; }

    public void Reset()
    {
        (state, CharIndex) = (State.Idle, 0);
        // Brings the offset to zero without changing the letter; no letter is crossed, so the
        // labels need the separate refresh below.
        Raise(-height);
        SetChars();
    }

    public void Step()
    {
        // Clearing it each step means that a drum held still before release gets no flick.
        movedThisFrame = 0;
        if (state == State.Moving)
            Coast();
        else if (state == State.Finishing)
            Settle();
    }

    private void Follow(PointerEvent pointer)
    {
        movedThisFrame -= pointer.Delta.Y;
        Raise(-pointer.Delta.Y);
    }

    private void Coast()
    {
        Raise(Math.Clamp(speedY * Time.DeltaTime * MoveSpeed, -Pitch, Pitch));
        // Slows towards zero without reversing: a full flick of 100 falls to 10 in about 0.9
        // seconds.
        speedY = MathF.CopySign(MathF.Max(0, MathF.Abs(speedY) - Time.DeltaTime * MoveSlow), speedY);
        if (MathF.Abs(speedY) < SlowestFlick)
            state = State.Finishing;
    }

    private void Settle()
    {
        // Closes a share of the gap, a third at 60 frames a second; the clamp stops a long frame
        // from overshooting.
        Raise(-height * Math.Clamp(Time.DeltaTime * FinishingSpeed, 0, 1));
        if (MathF.Abs(height) > 1)
            return;
        Raise(-height);
        // Set before the event, so that a handler finds the drum at rest.
        state = State.Idle;
        Settled?.Invoke(Chars[CharIndex]);
    }

    /// <summary>Pushes the strip up, which brings the following letters into the window.</summary>
    private void Raise(float distance)
    {
        // Whole letters crossed move into CharIndex and the rest stays in height: 40 raised by 30
        // is 70, which becomes one letter on and a height of -30.
        int letters = (int)MathF.Round((height + distance) / Pitch);
        height += distance - letters * Pitch;
        content.Offset = new Vector2(0, -height);
        if (letters == 0)
            return;
        CharIndex = Wrap(CharIndex + letters);
        SetChars();
    }

    private void SetChars()
    {
        for (int i = 0; i < Signs; i++)
            signs[i].Text = Chars[Wrap(CharIndex + i - Signs / 2)].ToString();
    }

    /// <summary>
    /// The remainder of a negative index is negative, so the length is added before the second
    /// remainder: -1 gives the last letter.
    /// </summary>
    private static int Wrap(int index) => (index % Chars.Length + Chars.Length) % Chars.Length;
}
