namespace Torvalline.Content.Maps;

/// <summary>Numbers from 0 to 1 that look random but depend only on a place, so that a map always looks the same.</summary>
static class Noise
{
    public static float At(int x, int z)
    {
        uint hash = unchecked((uint)(x * 374761393 + z * 668265263));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        return ((hash ^ hash >> 16) & ushort.MaxValue) / (ushort.MaxValue + 1f);
    }

    public static float Smooth(Vector2 point)
    {
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        return float.Lerp(Across(z), Across(z + 1), point.Y - z);

        float Across(int row) => float.Lerp(At(x, row), At(x + 1, row), point.X - x);
    }
}
