namespace LastLift.Engine;

/// <summary>A picture made in code. It is painted only when a window first shows it.</summary>
public sealed class PaintedPicture(int width, int height, Func<byte[]> paint) : Picture(width, height)
{
    /// <summary>RGBA with straight alpha, the bottom row first.</summary>
    public byte[] Paint() => paint();
}
