namespace Desktop;

/// <summary>Where this user's settings, saves and log live.</summary>
public static class DataFolder
{
    public const string Variable = "KELVA_DATA";

    public static string Locate() => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Kelva");
}
