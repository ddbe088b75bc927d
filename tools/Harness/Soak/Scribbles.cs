/*
 * Supplies junk text from two fixed pools, for callers that pass in their own source of chance.
 * One method keeps to texts that look like numbers, the other takes from either pool.
 */
namespace Harness.Soak;

/// <summary>What a careless or a spiteful hand types into a field, or writes into a file.</summary>
internal static class Scribbles
{
    /// <summary>
    /// Some lie at the ends of a 32-bit integer, and the twenty nines overflow even 64 bits.
    /// </summary>
    private static readonly string[] numbers =
    [
        "0", "1", "2", "3", "7", "12", "24", "60", "360", "1000", "1941", "99999", "-1", "-500", "2147483647", "-2147483648",
        "99999999999999999999", "0.5", "1e30",
    ];

    private static readonly string[] words =
    [
        "", " ", "Convoy", "skipper", "N76", "M1", "True", "NaN", "Zażółć gęślą jaźń", "船", "🌊🌊", "a|b", "{", "}", "{0} {9}",
        "<b>", "</b><color=", "[sector]", "[time] [", "{image=}", "../../x", "\"\\", "one\ntwo\r\n", "\t\u001b\u0000", "1,2,,3",
        "9999.12.31 23:59", new string('W', 300), string.Concat(Enumerable.Repeat("far too long ", 500)),
    ];

    public static string Number(Chance chance) => chance.Pick(numbers);

    /// <summary>
    /// The pool is drawn before the entry, so the longer list gets no larger share.
    /// </summary>
    public static string Any(Chance chance) => chance.Pick(chance.OneIn(2) ? numbers : words);
}
