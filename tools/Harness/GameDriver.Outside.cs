using GameData;
using Platform.Scenes;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Harness;

// The outside view, the attack screen, the guns and the in-game menu. Tubes are counted from 1.
public partial class GameDriver
{
    /// <summary>Drags the periscope or the binoculars round to a point, in strokes that stay clear of the controls.</summary>
    public void LookAt(Vector3 point)
    {
        const float LongestStroke = 300;
        float way = Angle.Delta(0, Helper.AngleBetween(World.CameraKelva, point)) / WorldPanel.LookSpeed;
        int strokes = (int)MathF.Ceiling(MathF.Abs(way) / LongestStroke);
        for (int i = 0; i < strokes; i++)
            DragView(new Vector2(way / strokes, 0));
    }

    /// <summary>Answers the crew-in-position question of the outside view with Yes.</summary>
    public void ConfirmCrewOutside() => Click("WorldQuestionPanel/YesButton");

    public void OpenAttackScreen()
    {
        Click("WorldPanel/AttackButton");
        ConfirmCrewOutside();
    }

    /// <summary>Steps the contact selector on screen to a ship.</summary>
    public void SelectContact(Ship ship)
    {
        var selector = Find<ContactsPopup>();
        for (int steps = 0; selector.Contact?.Ship != ship; steps++)
        {
            if (steps > Boat.Contacts.Count)
                throw new DriverException($"{ship} is no contact.");
            Click("ContactNextButton");
        }
    }

    /// <summary>Aims a tube at the selected contact, or takes its aim away.</summary>
    public void AimTube(int tube) => Click($"AttackPopup/Torpedo{tube}/TDCButton");

    /// <summary>Presses a tube, and confirms the crew if that is asked.</summary>
    public void PressTube(int tube)
    {
        Click($"AttackPopup/Torpedo{tube}/Button");
        if (Find<Widget>("AttackPopup/Question").ActiveInHierarchy)
            Click("AttackPopup/Question/OkButton");
    }

    public void FloodTube(int tube)
    {
        PressTube(tube);
        Until(() => Boat.Torpedos[tube - 1].Flooded, Parameters.Kelva.TorpedoFloodingTime + 1);
    }

    /// <summary>From the open attack screen, floods and aims the tubes and fires them as one salvo.</summary>
    public void FireSalvo(Ship ship, params int[] tubes)
    {
        SelectContact(ship);
        foreach (int tube in tubes)
        {
            FloodTube(tube);
            AimTube(tube);
        }
        Click("AttackPopup/FireButton");
    }

    /// <summary>From the hub, mans the gun of 20 or of 88 millimetres.</summary>
    public void ManGun(int calibre)
    {
        Click("MainSection/ArmamentButton", $"AttackGun{calibre}Button");
        ConfirmCrew();
    }

    /// <summary>Drags the anti-aircraft gun's sight on to a point.</summary>
    public void AimGun20(Vector3 point)
    {
        var camera = World.CameraKelva;
        var (now, wanted) = (camera.EulerAngles, Rotations.Facing(point - camera.Position).ToEuler());
        DragView(new Vector2(Angle.Delta(now.Y, wanted.Y), Angle.Delta(now.X, wanted.X)) / Gun20Panel.MoveSpeed);
    }

    /// <summary>Cranks the deck gun round to a point.</summary>
    public void LayGun88(Vector3 point) =>
        Turn(Find<Knob>("KnobH"), Angle.Delta(0, Helper.AngleBetween(Boat.Gun88, point)) / Gun88Panel.SpeedH);

    public void OpenMenu() => Click("GamePanel/MainButton");

    /// <summary>From the hub, ends the patrol and stops on its report.</summary>
    public void ReturnToBase()
    {
        OpenMenu();
        Click("ReturnHomeButton", "ReturnHomePanel/YesButton", "ReturnHomePanel/OkButton");
    }

    private void DragView(Vector2 way)
    {
        var middle = Reach(Find<TouchArea>("View"));
        Press(middle);
        MoveMouse(middle + way);
        Release(middle + way);
    }
}
