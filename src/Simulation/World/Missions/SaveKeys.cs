namespace Simulation;

/// <summary>
/// The names by which a save knows a mission's definitions. That is a definition's code where it is unique and fit to
/// be written, and its position otherwise: the editor leaves codes empty, and a user's file may hold anything.
/// </summary>
internal sealed class SaveKeys<T> where T : class
{
    private readonly string[] keys;

    public SaveKeys(IEnumerable<T> definitions, Func<T, string> codeOf)
    {
        All = [.. definitions];
        var uses = All.CountBy(codeOf).ToDictionary();
        keys = [.. All.Select(codeOf).Select((code, position) => uses[code] == 1 && IsPlain(code) ? code : $"#{position}")];
    }

    public T[] All { get; }

    public string KeyOf(T definition) => keys[Array.FindIndex(All, known => ReferenceEquals(known, definition))];

    public T? Find(string key) => Array.IndexOf(keys, key) is >= 0 and int position ? All[position] : null;

    private static bool IsPlain(string code) =>
        code.Length > 0 && code.All(sign => char.IsAsciiLetterOrDigit(sign) || sign is '_' or '-' or '.');
}
