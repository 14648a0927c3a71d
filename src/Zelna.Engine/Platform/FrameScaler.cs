namespace Zelna.Engine.Platform;

/// <summary>Copies an RGBA picture into one of a fixed size: cropped when it is at most a pixel larger, else scaled by nearest pixel.</summary>
internal static class FrameScaler
{
    public static void Copy(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, Span<byte> target, int width, int height)
    {
        int row = width * 4;
        if (sourceWidth - width is 0 or 1 && sourceHeight - height is 0 or 1)
        {
            for (int y = 0; y < height; y++) source.Slice(y * sourceWidth * 4, row).CopyTo(target.Slice(y * row, row));
            return;
        }
        for (int y = 0; y < height; y++)
        {
            int sy = (int)((long)y * sourceHeight / height);
            for (int x = 0; x < width; x++)
            {
                int sx = (int)((long)x * sourceWidth / width);
                source.Slice((sy * sourceWidth + sx) * 4, 4).CopyTo(target.Slice(y * row + x * 4, 4));
            }
        }
    }
}
