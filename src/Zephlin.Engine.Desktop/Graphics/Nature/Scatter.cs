namespace Zephlin.Engine.Desktop.Graphics;

/// <summary>Chance that is the same whenever it is asked about the same place.</summary>
internal static class Scatter
{
    /// <summary>From 0 up to 1.</summary>
    public static float At(int x, int y, int draw)
    {
        var hash = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)draw * 0xCB1AB31F;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }
}
