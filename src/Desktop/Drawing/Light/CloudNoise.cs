/*
 * Paints the cloud tile by summing three layers of round puffs, from coarse to fine, and packing
 * the sum into bytes. The layers draw from one Dice in turn, so changing their order or cell
 * counts changes the pattern.
 */
namespace LastLift.Desktop;

/// <summary>
/// A tile of billows that repeats without a seam: thickness in red, thickness a little aside in green.
/// </summary>
internal static class CloudNoise
{
    public const int Size = 256;

    private const int Aside = 3;

    public static byte[] Paint()
    {
        var thickness = new float[Size * Size];
        var dice = new Dice(7);
        // The three weights add up to 1 and no layer exceeds 1, so the sum fits a byte once scaled
        // by 255.
        AddBillows(thickness, dice, cells: 4, weight: 0.56f);
        AddBillows(thickness, dice, cells: 11, weight: 0.29f);
        AddBillows(thickness, dice, cells: 27, weight: 0.15f);

        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < thickness.Length; i++)
        {
            pixels[i * 4] = (byte)(255 * thickness[i]);
            // Reads three rows further on, wrapping at the end: row 255 takes its green from row
            // 2.
            pixels[i * 4 + 1] = (byte)(255 * thickness[(i + Aside * Size) % thickness.Length]);
        }

        return pixels;
    }

    /// <summary>One round puff to each cell of a grid.</summary>
    private static void AddBillows(float[] thickness, Dice dice, int cells, float weight)
    {
        var layer = new float[thickness.Length];
        var cell = (float)Size / cells;
        var reach = (int)cell;
        for (var puff = 0; puff < cells * cells; puff++)
        {
            // Adding Size keeps the index positive when a puff hangs over the low edge, so the
            // remainder wraps it to the opposite side.
            var centreX = (int)((puff % cells + dice.Range(0f, 1f)) * cell) + Size;
            var centreY = (int)((puff / cells + dice.Range(0f, 1f)) * cell) + Size;
            for (var y = -reach; y <= reach; y++)
            {
                for (var x = -reach; x <= reach; x++)
                {
                    ref var value = ref layer[(centreY + y) % Size * Size + (centreX + x) % Size];
                    // Overlapping puffs keep the higher value instead of adding up. With a reach
                    // of 9, a texel 3 across and 4 down gets 1 - 5/9, about 0.44; corners beyond
                    // the reach come out negative and lose to the 0 already there.
                    value = MathF.Max(value, 1 - MathF.Sqrt(x * x + y * y) / reach);
                }
            }
        }

        for (var i = 0; i < thickness.Length; i++)
            thickness[i] += layer[i] * weight;
    }
}
