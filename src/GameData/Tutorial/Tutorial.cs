namespace GameData;

/// <summary>The pages of the tutorial.</summary>
public sealed class Tutorial
{
    private static Tutorial? instance;

    public TutorialInfoData[] Main = [];

    public static Tutorial Instance => Load();

    public static Tutorial Load() => instance ??= Json.ReadAsset<Tutorial>("Data/Tutorial.json");

    /// <summary>Forgets the pages in memory; the next use reads the file.</summary>
    public static void Clear() => instance = null;
}
