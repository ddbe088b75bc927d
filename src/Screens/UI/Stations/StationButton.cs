namespace Screens.UI;

/// <summary>A large button with the sign of a piece of the boat's gear, which can be damaged or out of use for now.</summary>
public class StationButton(string name, TranslateType key, string icon, Action clicked)
    : EnamelButton(name, key, Icons.Named(icon), clicked)
{
    public void SetState(bool damaged, bool usable = true)
    {
        if (damaged != Damaged)
            Damaged = damaged;
        Interactable = usable && !damaged;
    }
}
