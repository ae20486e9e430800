using System.Buffers.Text;
using System.IO.Compression;
using System.Text;

namespace Brenvik.Game.World;

/// <summary>How the world's larger records fit into the preferences: UTF-8, gzip, Base64.</summary>
public static class TextCodec
{
    public static bool IsBase64String(string text) => Base64.IsValid(text);

    public static string Compress(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">What it encodes is not gzip.</exception>
    public static string Decompress(string text)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    /// <param name="plain">On failure the text itself, which may never have been compressed.</param>
    public static bool TryDecompress(string text, out string plain, out string problem)
    {
        try
        {
            (plain, problem) = (Decompress(text), "");
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            (plain, problem) = (text, exception.Message);
            return false;
        }
    }
}
