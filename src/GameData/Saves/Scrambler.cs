namespace GameData;

/// <summary>
/// Keeps saves from being read at a glance: a random key character, then every character shifted along an alphabet by the
/// key and its own position. A character outside the alphabet comes back as the alphabet's last.
/// </summary>
/// <param name="alphabet">Distinct ASCII characters. Files are read only by the order that wrote them.</param>
/// <param name="kept">One character outside the alphabet that passes through as it is.</param>
internal sealed class Scrambler(string alphabet, char? kept = null)
{
    public string CodeText(string plain)
    {
        // The moment of a save must not change the course of a patrol, so the key is no draw of the game's dice.
        int key = Dice.Cosmetic.Range(0, alphabet.Length);
        var stored = new char[plain.Length + 1];
        stored[0] = alphabet[key];
        for (int i = 0; i < plain.Length; i++)
            stored[i + 1] = Shift(plain[i], key + i);
        return new string(stored);
    }

    public string DecodeText(string stored)
    {
        if (stored.Length == 0)
            return "";
        int key = alphabet.IndexOf(stored[0]);
        var plain = new char[stored.Length - 1];
        for (int i = 0; i < plain.Length; i++)
            plain[i] = Shift(stored[i + 1], -key - i);
        return new string(plain);
    }

    private char Shift(char sign, int by)
    {
        int place = (alphabet.IndexOf(sign) + by) % alphabet.Length;
        return sign == kept ? sign : alphabet[place < 0 ? place + alphabet.Length : place];
    }
}
