namespace Screens.UI;

/// <summary>A large button with the sign of a piece of the boat's gear.</summary>
public class StationButton(string name, TranslateType key, string icon, Action clicked)
    : EnamelButton(name, key, Icons.Named(icon), clicked);
