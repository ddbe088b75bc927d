using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Harness;

// Orders start from the hub, the helm's also from the hydrophone, and go through the real controls.
public partial class GameDriver
{
    /// <summary>Posts lookouts, which opens the binoculars.</summary>
    public void ManTheBridge(int lookouts)
    {
        Click("Observers/CountButton");
        EnterNumber(lookouts);
    }

    /// <summary>Posts lookouts, and comes back to the hub.</summary>
    public void PostLookouts(int count)
    {
        ManTheBridge(count);
        if (Boat.Binoculars)
            GoBelow();
    }

    /// <summary>Leaves the periscope or the binoculars.</summary>
    public void GoBelow() => Click("WorldPanel/BackButton");

    public void OrderSpeed(SpeedType speed)
    {
        Click("Sections/SpeedButton", $"SpeedSection/Speed/{speed}Button", "SpeedSection/OkButton");
        ConfirmCrew();
    }

    public void OrderCourse(int course)
    {
        Click("Sections/CourseButton");
        Turn(Find<Compass>(), -Angle.Delta(Boat.Control.Course, course + 0.5f));
        Click("CourseSection/OkButton");
        ConfirmCrew();
    }

    public void OrderDepth(int metres)
    {
        Click("Sections/DepthButton");
        Turn(Find<Depth>(), Depth.DepthToAngle(Boat.Control.Depth) - Depth.DepthToAngle(metres + 0.5f));
        Click("DepthSection/OkButton");
        ConfirmCrew();
    }

    /// <summary>Orders a depth and waits until the boat is there.</summary>
    public void DiveTo(int metres)
    {
        OrderDepth(metres);
        SailUntil(() => Boat.Control.DepthReal == metres, ClockSpeedType.Normal);
        SetClock(ClockSpeedType.Real);
    }

    public void RaisePeriscope()
    {
        Click("MainSection/PeriscopeButton");
        ConfirmCrew();
    }

    /// <summary>Opens the hydrophone if it is not open, and cranks it to a bearing from the bow.</summary>
    public void Listen(float bearing)
    {
        if (!IsShown<HydrophoneSection>())
        {
            Click("MainSection/HydrophoneButton");
            ConfirmCrew();
        }
        Turn(Find<Knob>(), Angle.Delta(Find<Hydrophone>().Bearing, bearing) / Hydrophone.Slow);
    }

    /// <summary>Reloads a tube, counted from 1.</summary>
    public void Reload(int tube, TorpedoType type)
    {
        Click("MainSection/ArmamentButton", $"Torpedo{tube}Button", $"Torpedo{type}Button");
        ConfirmCrew();
        Click("ArmamentSection/BackButton");
    }

    /// <summary>Commits the keys that a damage needs, which starts the work.</summary>
    public void Repair(RepairItem repair)
    {
        Click("MainSection/RepairButton");
        var open = Shown<RepairRow>().Single(row => row.Repair == repair);
        Click(open.Descendants<Widget>().Single(widget => widget.Name == "KeysButton"));
        EnterNumber(repair.Damage.Keys);
        Click("RepairSection/BackButton");
    }

    /// <summary>Takes a message to the cipher machine.</summary>
    public void OpenCipher(RadioMessage message)
    {
        Click("MainSection/InstrumentsButton", "EnigmaButton");
        Click(Shown<MessageItem>().Single(row => row.Message == message).Descendants<Button>().Single());
        ConfirmCrew();
    }

    /// <summary>Decodes or sends a message with the code of its day, and returns to the hub.</summary>
    public void Solve(RadioMessage message)
    {
        OpenCipher(message);
        SetDrums(message.Code);
        Click("MessageSection/BackButton", "InstrumentsSection/BackButton");
    }

    /// <summary>Drags each drum to its letter and lets it settle, unless the machine has closed by then.</summary>
    public void SetDrums(string code)
    {
        foreach (var (drum, letter) in Find<EnigmaSection>().Drums.Zip(code).TakeWhile(pair => pair.First.ActiveInHierarchy))
        {
            Drag(drum, Vector2.Zero, new Vector2(0, (drum.CharIndex - EnigmaNumber.Chars.IndexOf(letter)) * EnigmaNumber.Pitch));
            Frames(3);
        }
    }

    /// <summary>Drags a dial or a handwheel round by so many degrees, clockwise.</summary>
    public void Turn(Widget dial, float degrees)
    {
        const float LongestStep = 90;
        var centre = Reach(dial);
        float radius = Vector2.Distance(dial.ToCanvas(dial.Size * new Vector2(0.5f, 0.15f)), centre);
        Vector2 At(float angle) =>
            centre + Vector2.Transform(new Vector2(0, -radius), Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));

        Press(At(0));
        for (float turned = LongestStep; turned < MathF.Abs(degrees); turned += LongestStep)
            MoveMouse(At(MathF.CopySign(turned, degrees)));
        Release(At(degrees));
    }
}
