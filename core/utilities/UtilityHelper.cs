using System.Security.Cryptography;

namespace Plinkaroo.Core;

/// <summary>File digests, angles and simple curves.</summary>
public static class UtilityHelper
{
    /// <summary>The file's MD5 as 32 lower-case hexadecimal digits.</summary>
    public static string CalcMD5(string path) => ReadFile(path, "GetMD5HashFromFile() fail,error:", Digest);

    /// <inheritdoc cref="CalcMD5"/>
    public static string md5file(string file) => ReadFile(file, "md5file() fail, error:", Digest);

    public static long filesize(string file) => ReadFile(file, "", stream => stream.Length);

    /// <summary>The angle in degrees brought into [0, 360).</summary>
    public static float GetAngle(float angle)
    {
        angle %= 360;
        if (angle < 0)
            angle += 360;
        return angle >= 360 ? 0 : angle;
    }

    /// <summary>The smaller difference between two directions, from 0 to 180 degrees.</summary>
    public static float CheckAngle(float angle1, float angle2)
    {
        var difference = MathF.Abs(GetAngle(angle1) - GetAngle(angle2));
        return difference > 180 ? 360 - difference : difference;
    }

    /// <summary>Points of the curve that begins at <paramref name="mid"/>, is pulled towards <paramref name="start"/> and ends at the end.</summary>
    public static Vector3[] Bezier(Vector3 start, Vector3 mid, Vector3 end, int segments)
    {
        var points = new Vector3[segments + 1];
        for (var k = 0; k <= segments; k++)
        {
            var t = (float)k / segments;
            points[k] = mid * ((1 - t) * (1 - t)) + start * (2 * t * (1 - t)) + end * (t * t);
        }
        return points;
    }

    /// <inheritdoc cref="Bezier(Vector3, Vector3, Vector3, int)"/>
    public static Vector2[] Bezier(Vector2 start, Vector2 mid, Vector2 end, int segments) =>
        Array.ConvertAll(Bezier((Vector3)start, (Vector3)mid, (Vector3)end, segments), point => (Vector2)point);

    /// <summary>The point at a fraction of a segment; the fraction is not clamped.</summary>
    public static Vector3 GetBetweenPointByPercent(Vector3 start, Vector3 end, float percent = 0.5f) => start + (end - start) * percent;

    static string Digest(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));

    static T ReadFile<T>(string path, string errorPrefix, Func<Stream, T> read)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return read(stream);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(errorPrefix + error.Message, error);
        }
    }
}
