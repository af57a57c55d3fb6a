using SkiaSharp;

namespace BeatDuel.Platform;

/// <summary>A decoded picture: RGBA pixels, rows from the top.</summary>
public sealed record DecodedPicture(int Width, int Height, byte[] Rgba);

/// <summary>
/// Decodes PNG and JPEG pictures that come from outside the game and encodes PNG. The size is read from the
/// header first and an absurd one is refused before any pixel memory is taken.
/// </summary>
public static class PictureDecoder
{
    /// <summary>The widest and tallest picture accepted: twice a full-HD screen's long side.</summary>
    public const int MaxSide = 4096;

    /// <summary>The picture in <paramref name="bytes"/>, or null with the reason when it is not a PNG or JPEG of an accepted size.</summary>
    public static DecodedPicture? Decode(byte[] bytes, out string error)
    {
        error = "";
        if (bytes.Length == 0)
        {
            error = "the file is empty";
            return null;
        }
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
        {
            error = "not a PNG or JPEG picture";
            return null;
        }
        var size = codec.Info;
        if (size.Width <= 0 || size.Height <= 0 || size.Width > MaxSide || size.Height > MaxSide)
        {
            error = $"the picture is {size.Width} x {size.Height}; at most {MaxSide} x {MaxSide} is accepted";
            return null;
        }
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            error = $"the picture does not decode ({result})";
            return null;
        }
        byte[] rgba = bitmap.Bytes;
        return new DecodedPicture(size.Width, size.Height, rgba);
    }

    /// <summary>The picture as PNG bytes.</summary>
    public static byte[] EncodePng(DecodedPicture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, picture.Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
