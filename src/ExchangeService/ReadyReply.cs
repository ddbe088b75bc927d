namespace ExchangeService;

/// <summary>
/// A reply made once and sent to every reader as it stands. It goes a piece at a time into the connection's own
/// buffers, so that a reader holds no copy of it, and none of more than 85,000 bytes is left to the rarest collection.
/// </summary>
internal sealed class ReadyReply(byte[] body) : IResult
{
    private const int Stretch = 64 << 10;

    public int Length => body.Length;

    /// <summary>A JSON text sent as one JSON string, as a download is.</summary>
    public static ReadyReply Quoting(ReadOnlySpan<byte> json)
    {
        int extra = 0;
        foreach (byte letter in json)
            extra += Escaped(letter).Length - 1;
        byte[] body = new byte[json.Length + extra + 2];
        var rest = body.AsSpan();
        Put("\""u8, ref rest);
        foreach (byte letter in json)
            Put(Escaped(letter), ref rest);
        Put("\""u8, ref rest);
        return new ReadyReply(body);
    }

    public async Task ExecuteAsync(HttpContext context)
    {
        var response = context.Response;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = body.Length;
        for (int start = 0; start < body.Length; start += Stretch)
        {
            for (var piece = body.AsSpan(start, Math.Min(Stretch, body.Length - start)); piece.Length > 0;)
            {
                var room = response.BodyWriter.GetSpan();
                int length = Math.Min(room.Length, piece.Length);
                piece[..length].CopyTo(room);
                response.BodyWriter.Advance(length);
                piece = piece[length..];
            }
            await response.BodyWriter.FlushAsync(context.RequestAborted);
        }
    }

    private static void Put(ReadOnlySpan<byte> text, ref Span<byte> rest)
    {
        text.CopyTo(rest);
        rest = rest[text.Length..];
    }

    // Bytes of UTF-8 above 0x7F stand for themselves in a JSON string.
    private static ReadOnlySpan<byte> Escaped(byte letter) => letter switch
    {
        (byte)'"' => "\\\""u8,
        (byte)'\\' => "\\\\"u8,
        (byte)'\n' => "\\n"u8,
        (byte)'\r' => "\\r"u8,
        (byte)'\t' => "\\t"u8,
        < 0x20 => Controls.AsSpan(letter * 6, 6),
        _ => Plain.AsSpan(letter, 1),
    };

    private static readonly byte[] Plain = [.. Enumerable.Range(0, 256).Select(letter => (byte)letter)];

    private static readonly byte[] Controls =
        System.Text.Encoding.ASCII.GetBytes(string.Concat(Enumerable.Range(0, 0x20).Select(letter => $"\\u{letter:x4}")));
}
