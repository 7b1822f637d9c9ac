namespace LastLift.Engine;

/// <summary>A picture made in code. It is painted only when a window first shows it.</summary>
public sealed class PaintedPicture(int width, int height, Func<byte[]> paint) : Picture(width, height)
{
    /// <summary>A new array of RGBA with straight alpha, the bottom row first. Any thread may ask.</summary>
    public byte[] Paint() => paint();
}
