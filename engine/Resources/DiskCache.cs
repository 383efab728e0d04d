using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Rasterised sprites on disk, named by a hash of what they show. A damaged or unwritable cache only costs time.</summary>
public static class DiskCache
{
    const long Budget = 300 << 20;

    /// <summary>Raise this when the same SVG comes to be painted differently.</summary>
    const int Format = 1;

    internal static string? Folder { get; private set; }

    /// <summary>Keeps the whole process's rasterised sprites in this folder from now on. Without the call, none are kept.</summary>
    public static void Use(string folder)
    {
        Folder = folder;
        Task.Run(() => Try(() => Trim(folder)));
    }

    internal static string FileFor(string content, SKImageInfo info) =>
        Path.Combine(Folder!, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Format} {info.Width} {info.Height} {content}")), 0, 16));

    internal static bool TryRead(string file, Span<byte> pixels)
    {
        byte[] packed = [];
        if (!File.Exists(file) || !Try(() => packed = File.ReadAllBytes(file)) || packed.Length < SHA256.HashSizeInBytes)
            return false;
        var body = packed.AsSpan(SHA256.HashSizeInBytes);
        return packed.AsSpan().StartsWith(SHA256.HashData(body)) && BrotliDecoder.TryDecompress(body, pixels, out int length) && length == pixels.Length;
    }

    internal static void Write(string file, ReadOnlySpan<byte> pixels)
    {
        var packed = new byte[SHA256.HashSizeInBytes + BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        var body = packed.AsSpan(SHA256.HashSizeInBytes);
        if (!BrotliEncoder.TryCompress(pixels, body, out int length, quality: 1, window: 18))
            return;
        SHA256.HashData(body[..length], packed);
        Try(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, packed.AsSpan(0, SHA256.HashSizeInBytes + length));
        });
    }

    static void Trim(string folder)
    {
        long kept = 0;
        foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            kept += file.Length;
            if (kept > Budget)
                file.Delete();
        }
    }

    static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
