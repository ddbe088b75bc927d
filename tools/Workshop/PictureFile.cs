using SkiaSharp;

namespace Workshop;

internal static class PictureFile
{
    /// <summary>Writes a picture, and its folder if need be, in the format that the file's extension names.</summary>
    public static void Save(this SKBitmap picture, string file, int quality = 100)
    {
        var format = Path.GetExtension(file) switch
        {
            ".png" => SKEncodedImageFormat.Png,
            ".jpg" => SKEncodedImageFormat.Jpeg,
            ".webp" => SKEncodedImageFormat.Webp,
            _ => throw new ArgumentException($"{file} is of no known kind.", nameof(file)),
        };
        using var encoded = picture.Encode(format, quality);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, encoded.ToArray());
    }
}
