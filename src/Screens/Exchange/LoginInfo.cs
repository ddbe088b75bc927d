namespace Screens.Exchange;

/// <summary>The exchange's reply to a login or a registration.</summary>
public sealed class LoginInfo
{
    /// <summary>Below 0 for a refusal, which a reply that names no user is too.</summary>
    public int userId = -1;
    public string errorMessage = "";
}
